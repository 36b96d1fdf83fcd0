namespace Limelight.Engine.Animation;

/// <summary>Swings chains of bones after the animation has moved what they hang from, and keeps them out of colliders.</summary>
public sealed class Cloth : Component
{
    private ClothChain[] _chains = [];
    private Capsule[] _capsules = [];
    private List<Transform[]>? _bones;
    private long _lastFrame = long.MinValue;

    /// <summary>Each from its top bone down to one that only marks its tip.</summary>
    public required IReadOnlyList<IReadOnlyList<Transform>> Chains { get; init; }

    /// <summary>The tops of further chains, each of which runs down through first children.</summary>
    public List<Transform> RootBones { get; } = [];

    public Fabric Fabric { get; init; } = new();
    public List<ClothCollider> Colliders { get; } = [];

    /// <summary>Whether it builds itself on its first frame.</summary>
    public bool AutoBuild { get; set; } = true;

    public override int Order { get; init; } = HookOrder.Effects;

    /// <summary>Takes up the authored chains, once, ready to be remapped and built.</summary>
    public void Initialise() => _bones ??= [.. Chains.Select(chain => chain.ToArray())];

    /// <summary>Swaps each bone for the one of the same name, where there is one.</summary>
    public void RemapBones(IReadOnlyDictionary<string, Transform> bonesByName)
    {
        Initialise();
        foreach (var chain in _bones!)
        {
            for (var i = 0; i < chain.Length; i++)
                chain[i] = bonesByName.GetValueOrDefault(chain[i].Name, chain[i]);
        }
    }

    /// <summary>Starts the simulation with the bones and colliders that it has now.</summary>
    public void Build()
    {
        Initialise();
        var grown = RootBones.Distinct().Where(root => root.Children.Count > 0 && !RootBones.Contains(root.Parent!));
        _chains = [.. _bones!.Concat(grown.Select(ChainFrom)).Select(chain => new ClothChain(chain, Fabric))];
        _capsules = new Capsule[Colliders.Count];
        _lastFrame = long.MinValue;
    }

    /// <summary>Takes the swing out of the cloth, and unless it is to keep its pose, lets it hang as it did at first.</summary>
    public void Reset(bool keepPose)
    {
        foreach (var chain in _chains)
            chain.Still();
        if (!keepPose)
            _lastFrame = long.MinValue;
    }

    protected override void OnFirstFrame()
    {
        if (AutoBuild)
            Build();
    }

    protected internal override void OnLateUpdate()
    {
        if (_chains.Length == 0 || !App.Current.IsShown)
            return;

        var scale = _chains[0].Scale;
        for (var i = 0; i < _capsules.Length; i++)
            _capsules[i] = Colliders[i].InWorld(scale);

        var startsAfresh = Time.FrameCount != _lastFrame + 1;
        _lastFrame = Time.FrameCount;
        foreach (var chain in _chains)
            chain.Step(Time.DeltaTime, _capsules, startsAfresh);
    }

    protected override void OnDisable()
    {
        foreach (var chain in _chains)
            chain.Rest();
    }

    private static Transform[] ChainFrom(Transform top) => top.Children is [var next, ..] ? [top, .. ChainFrom(next)] : [top];
}
