using Limelight.Engine.Physics;
using Limelight.Game.Hud;
using Limelight.Game.Items;

namespace Limelight.Game.Shop;

/// <summary>A service station for hair, make-up or skin. While somebody holds it, its trigger is off.</summary>
public sealed class CustomizeItem : Component
{
    public const string Tag = nameof(CustomizeItem);

    public bool multiUI;
    public List<UIType> uiType = [];
    public List<UIType> hideUIType = [];
    public required ItemType itemType;
    public required Transform camPos, charPos, endPos;

    private BoxCollider? coll;

    public UserType userType { get; private set; }
    public Transform camP => camPos;
    public Transform charP => charPos;
    public Transform endP => endPos;

    /// <summary>The panels to hide when a visit ends.</summary>
    public List<UIType> _hideUIType => multiUI ? hideUIType : uiType;

    public void UseService(UserType user)
    {
        coll?.Enabled = false;
        userType = user;
    }

    public void EndService()
    {
        coll?.Enabled = true;
        userType = UserType.None;
    }

    protected override void OnFirstFrame() => coll = Get<BoxCollider>();
}
