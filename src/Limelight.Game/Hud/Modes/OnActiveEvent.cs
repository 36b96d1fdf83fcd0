namespace Limelight.Game.Hud.Modes;

/// <summary>Raises an event when its object is switched on, and another when it is switched off.</summary>
public sealed class OnActiveEvent : Component
{
    public Signal onEnable = [], onDisable = [];

    protected override void OnEnable() => onEnable.Raise();

    protected override void OnDisable() => onDisable.Raise();
}
