namespace Limelight.Engine.Animation;

/// <summary>The states of a skeleton, starting in the first. It holds no progress, so all animators can share one.</summary>
/// <param name="bones">The names of the animated bones, in the order of the clips' poses.</param>
public sealed class AnimatorController(IReadOnlyList<string> bones, IReadOnlyList<AnimatorState> states)
{
    private readonly Dictionary<string, AnimatorState> _byName = states.ToDictionary(state => state.Name);

    public IReadOnlyList<string> Bones => bones;
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The parameters that do not start at 0.</summary>
    public IReadOnlyList<(string Name, float Value)> Defaults { get; init; } = [];

    public AnimatorState? Find(string name) => _byName.GetValueOrDefault(name);
}
