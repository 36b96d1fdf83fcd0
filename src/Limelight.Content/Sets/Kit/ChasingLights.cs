using Limelight.Content.Modelling;
using Limelight.Game.Shop;

namespace Limelight.Content.Sets.Kit;

/// <summary>Strings of bulbs of which every third flares up in its turn.</summary>
public sealed class ChasingLights
{
    private const int Phases = 3;

    private readonly SetPiece[] _flares;

    /// <param name="bulbs">Gives a pen on each bulb, in the order of the string.</param>
    public ChasingLights(Func<MeshBuilder, IEnumerable<MeshBuilder>> bulbs) =>
        _flares = [.. Enumerable.Range(0, Phases).Select(phase => new SetPiece($"Flares {phase + 1}", mesh =>
        {
            foreach (var bulb in bulbs(mesh).Where((_, i) => i % Phases == phase))
                bulb.At(0, 0, 0.02f).Flare(0.27f, Color.Hex(0xfffde0), corners: 6);
        }, detail: Detail.Normal))];

    public IEnumerable<Action> Preparations => _flares.Select(flare => (Action)flare.Prepare);

    public SceneObject Build()
    {
        List<SceneObject> lights = [.. _flares.Select((flare, phase) => phase == 0 ? flare.Build() : flare.Build().Inactive())];
        return new SceneObject("Chasing lights").With(new Flicker { lights = lights }).Holding(lights);
    }
}
