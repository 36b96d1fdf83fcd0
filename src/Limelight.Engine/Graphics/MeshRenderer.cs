namespace Limelight.Engine.Graphics;

/// <summary>Shows a model at its object's place.</summary>
public class MeshRenderer : Component
{
    public required Model Model { get; set; }

    /// <summary>One for each slot of the mesh; a slot beyond the list is not drawn.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [Material.Toon];

    /// <summary>Above 1 the model keeps its detail for longer as it shrinks on screen; below 1 it gives it up sooner.</summary>
    public float DetailBias { get; init; } = 1;

    /// <summary>Dyes one slot of this renderer alone. A slot that it lacks is passed over.</summary>
    public void SetBaseColor(int slot, Color color) => Change(slot, material => material with { BaseColor = color });

    public void SetBaseMap(int slot, Texture? map) => Change(slot, material => material with { BaseMap = map });

    protected override void OnEnable() => World.Roster<MeshRenderer>().Add(this);

    protected override void OnDisable() => World.Roster<MeshRenderer>().Remove(this);

    private void Change(int slot, Func<Material, Material> change) =>
        Materials = [.. Materials.Select((material, index) => index == slot ? change(material) : material)];
}
