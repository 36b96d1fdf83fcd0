namespace Limelight.Engine.Rendering;

/// <summary>Picks a model's mesh by its size on screen, without making the frame wait for one that is not built yet.</summary>
internal sealed class DetailChooser(bool buildsOnWorkers)
{
    private const float FarBelow = 85;
    private const float CloseAbove = 290;

    // An array, since a span of constants wider than a byte costs an allocation on every call in a debug build.
    private static readonly Detail[] StandInOrder = [Detail.Normal, Detail.Close, Detail.Far];

    private readonly HashSet<(Model, Detail)> _building = [];

    /// <summary>A model's own size does not count, so that the layers of an outfit change detail together.</summary>
    public static Detail For(float pixelsPerMetre) => pixelsPerMetre switch
    {
        < FarBelow => Detail.Far,
        > CloseAbove => Detail.Close,
        _ => Detail.Normal,
    };

    public Mesh MeshOf(Model model, Detail wanted)
    {
        if (!buildsOnWorkers || model.IsBuiltAt(wanted) || StandIn(model) is not { } standIn)
            return model.At(wanted);

        if (_building.Add((model, wanted)))
            Build(model, wanted);
        return standIn;
    }

    /// <summary>Any mesh of the model, for a first look at its size.</summary>
    public static Mesh Sample(Model model, Detail wanted) => StandIn(model) ?? model.At(wanted);

    private static void Build(Model model, Detail detail) => Task.Run(() => Guard.Run(() => model.At(detail)));

    private static Mesh? StandIn(Model model)
    {
        foreach (var detail in StandInOrder)
        {
            if (model.IsBuiltAt(detail))
                return model.At(detail);
        }
        return model.Understudy is { } understudy ? StandIn(understudy) : null;
    }
}
