/*
 * Runs particle systems in a headless host and checks how many particles live, when emission ends
 * and where particles are drawn. The first two tests count particles over time; the third moves
 * the emitter after a step and draws at once, so only the choice of space can shift the particle.
 */
using Limelight.Engine.Particles;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_round_emits_its_burst_and_its_rate_and_then_dies_away()
    {
        var system = _host.Add(new ParticleSystem { Main = new() { Burst = 5, Rate = 10.5f, Duration = 1, Lifetime = 3 } });
        _host.Run(1);
        Assert.Equal(0, system.Count);

        system.Play();
        _host.Run(2);
        // A burst of 5 and 10.5 over one second make 15 whole particles, the half being dropped.
        // With 3 s to live none has died after 2 s, and the last is gone by 4 s.
        Assert.Equal((15, false, true), (system.Count, system.IsEmitting, system.IsPlaying));

        _host.Run(2.1f);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_loop_that_is_switched_off_ends_its_round_and_leaves_its_twin_running()
    {
        var shared = new ParticleSettings { Loops = true, Rate = 1000, Duration = 1, MostParticles = 40 };
        var system = _host.Add(new ParticleSystem { Main = shared, PlaysOnEnable = true });
        var twin = _host.Add(new ParticleSystem { Main = shared, PlaysOnEnable = true });
        _host.Run(2.3f);

        // Both systems were given the same settings object, yet a change made through one system's
        // Main must not reach the other.
        system.Main.Loops = false;
        _host.Run(0.5f);
        // At 2.8 s the third round is still running and the count is held at its limit; by 3.3 s
        // that round has ended.
        Assert.Equal((true, 40), (system.IsEmitting, system.Count));

        _host.Run(0.5f);
        Assert.Equal((false, true), (system.IsEmitting, twin.IsEmitting));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 4)]
    public void Only_particles_in_world_space_are_left_behind(bool inWorldSpace, float expectedX)
    {
        // At size 0 the corners of the quad fall together, so its first vertex is the particle's
        // place.
        var system = _host.Add(new ParticleSystem { Main = new() { Burst = 1, Size = 0, InWorldSpace = inWorldSpace } });
        system.Play();
        _host.Step();

        system.Transform.Position = new(4, 0, 0);
        var quads = new QuadList();
        ((ISceneQuads)system).Draw(quads, _host.Add(new Camera()));

        Assert.Equal(expectedX, quads.Vertices[0].Position.X);
    }
}
