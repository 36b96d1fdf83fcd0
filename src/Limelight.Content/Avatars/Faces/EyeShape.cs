namespace Limelight.Content.Avatars.Faces;

/// <summary>The opening of an eye, in millimetres from its centre.</summary>
/// <param name="Top">How high the upper lid arches.</param>
/// <param name="Bottom">How deep the lower lid dips.</param>
/// <param name="Lift">How far the outer corner is raised.</param>
public sealed record EyeShape(float Top, float Bottom, float Lift)
{
    public static EyeShape Doe { get; } = new(21, 19, 0);
    public static EyeShape Bright { get; } = new(19, 17, 3);
    public static EyeShape Almond { get; } = new(16.5f, 15, 5);
    public static EyeShape Cat { get; } = new(15, 14, 9);
    public static EyeShape Dreamy { get; } = new(12.5f, 17, 1);
}
