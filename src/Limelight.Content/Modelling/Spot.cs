namespace Limelight.Content.Modelling;

/// <summary>
/// A place on a shape, in the shape's own space. <see cref="U"/> runs round or across it and <see cref="V"/> along it.
/// </summary>
public readonly record struct Spot(float U, float V, Vector3 Position, Vector3 Normal);
