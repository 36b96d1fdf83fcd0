namespace Vexo.Utilities;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnWake() => Object.KeepAcrossScenes();
}
