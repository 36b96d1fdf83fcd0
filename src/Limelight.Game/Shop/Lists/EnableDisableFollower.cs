namespace Limelight.Game.Shop.Lists;

/// <summary>Switches another object off with its own and, if asked, on again.</summary>
public sealed class EnableDisableFollower : Component
{
    public required SceneObject follower;
    public bool activeF = true;

    protected override void OnEnable()
    {
        if (activeF)
            follower.SetActive(true);
    }

    protected override void OnDisable() => follower.SetActive(false);
}
