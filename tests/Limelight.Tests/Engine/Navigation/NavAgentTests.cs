/*
 * Sends agents across a floor of 20 by 20 with a table and a wall, and checks the routes they
 * take. Send places an agent and gives it a destination, then the host runs until its remaining
 * distance is 0 or the time is up. The floor reaches from -10 to 10 on both axes, and the table
 * covers x from -1 to 1 and z from -3 to 3.
 */
using Limelight.Engine.Navigation;
using Limelight.Engine.Physics;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    // A table in the middle, and a wall that cuts off everything beyond z = 8.
    public NavAgentTests() => _host.World.Add(new SceneObject("Floor").With(new NavArea { Size = new(20) }).Holding(
        new SceneObject("Table").With(new BoxCollider { Size = new(2, 2, 6) }),
        new SceneObject("Wall").At(0, 0, 8).With(new BoxCollider { Size = new(20, 2, 0.2f) })));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_agent_knows_its_way_at_once_and_walks_round_furniture()
    {
        var agent = Send(from: new(-4, 0, 0), to: new(4, 0, 0));
        // The straight line is 8 long, but the way round the table's corners is 4.24 + 2 + 4.24,
        // about 10.5, before any clearance. No frame has run yet, so the route must be known as
        // soon as it is asked for.
        Assert.InRange(agent.RemainingDistance, 10.5f, 13);

        _host.RunUntil(() =>
        {
            Assert.False(agent.Transform.Position is { X: > -1.1f and < 1.1f, Z: > -3.1f and < 3.1f });
            return agent.RemainingDistance == 0;
        }, timeout: 6);
        Assert.Equal(4, agent.Transform.Position.X, tolerance: 0.15f);
    }

    [Fact]
    public void An_agent_that_starts_inside_furniture_and_is_teleported_gets_as_near_as_it_can()
    {
        var agent = Send(from: Vector3.Zero, to: new(5, 0, 9.5f));
        _host.Run(0.5f);
        // The destination is not set again, so the agent has to find its way on from the new place
        // by itself.
        agent.Transform.Position = new(-6, 0, -6);
        _host.RunUntil(() => agent.RemainingDistance == 0, timeout: 10);
        // The goal lies behind the wall, whose near face is at z = 7.9; the nearest place to stand
        // is about half a unit short of it.
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new(5, 0, 7.4f)), 0, 0.4f);
    }

    [Fact]
    public void Agents_that_meet_head_on_pass_each_other_and_a_disabled_one_stays_put()
    {
        var (east, west) = (Send(new(-5, 0, -6), new(5, 0, -6)), Send(new(5, 0, -6), new(-5, 0, -6)));
        var stopped = Send(new(5, 0, 5), new(-5, 0, 5));
        stopped.Enabled = false;

        var closest = float.MaxValue;
        _host.RunUntil(() =>
        {
            closest = Math.Min(closest, Vector3.Distance(east.Transform.Position, west.Transform.Position));
            return east.RemainingDistance + west.RemainingDistance == 0;
        }, timeout: 6);

        // Less than 0.5 would mean that they walked through each other, more than 2 that they made
        // a needless detour.
        Assert.InRange(closest, 0.5f, 2);
        Assert.Equal(new Vector3(5, 0, 5), stopped.Transform.Position);
    }

    private NavAgent Send(Vector3 from, Vector3 to)
    {
        var agent = _host.Add(new NavAgent());
        // The position comes first because the distance can be read straight after the destination
        // is set.
        agent.Transform.Position = from;
        agent.SetDestination(to);
        return agent;
    }
}
