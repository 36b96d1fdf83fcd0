using Limelight.Engine.Physics;
using Limelight.Game.Hud;
using Limelight.Game.Items;

namespace Limelight.Game.Shop;

/// <summary>A service station for hair, make-up or skin, which serves whoever walks into its trigger.</summary>
public sealed class CustomizeItem : Component
{
    public bool multiUI;

    /// <summary>The panels that a visit opens.</summary>
    public required List<UIType> uiType;
    public List<UIType> hideUIType = [];
    public required ItemType itemType;

    /// <summary>The camera's place, the seat, and the spot outside the trigger where a visit ends.</summary>
    public required Transform camPos, charPos, endPos;

    private BoxCollider? coll;

    public Transform camP => camPos;
    public Transform charP => charPos;
    public Transform endP => endPos;
    public UserType userType { get; private set; }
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
