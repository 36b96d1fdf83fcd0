namespace Limelight.Content.Sets.Kit;

/// <summary>Places on a set that the game sends people and things to.</summary>
public static class FloorMarks
{
    public static List<Transform> Mark(this SceneObject set, string name, params IEnumerable<Vector3> places) =>
        [.. places.Select((place, i) => new SceneObject($"{name} {i + 1}").Under(set.Transform).At(place).Transform)];
}
