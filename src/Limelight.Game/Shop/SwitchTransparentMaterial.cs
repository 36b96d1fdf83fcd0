namespace Limelight.Game.Shop;

/// <summary>Lets a wall turn see-through while it stands between the player and the camera.</summary>
public sealed class SwitchTransparentMaterial : Component
{
    public required MeshRenderer mesh;
    public required IReadOnlyList<Material> originalMaterial, transparentMaterial;

    public void SetTransparentMaterial() => mesh.Materials = transparentMaterial;

    public void SetOriginalMaterial() => mesh.Materials = originalMaterial;
}
