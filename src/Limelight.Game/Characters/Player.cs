/*
 * Walks the avatar by the stick and answers questions about her outfit. Each fixed step turns the
 * stick's direction by the camera pivot, then hands it to Walk, or to Halt when the stick is at
 * rest. The isMove flag makes the walking and idle animations start on a change, not on every
 * step. OnFirstFrame also sets the camera that the sightline check waits for.
 */
using Limelight.Engine.Particles;
using Limelight.Game.Characters.Controls;
using Limelight.Game.Items;

namespace Limelight.Game.Characters;

/// <summary>The user's avatar, walked with the stick.</summary>
public sealed partial class Player : Character
{
    private static readonly ItemType[] Separates = [ItemType.Shirt, ItemType.Skirt, ItemType.Pant, ItemType.Shoes];

    public required Joystick joystick;

    /// <summary>Times the fixed step, this is metres a second.</summary>
    public required float moveSpeed;

    /// <summary>The camera's pivot, which says where "forward" is on the stick.</summary>
    public required Transform rotationView;
    public bool isMove;
    public bool canMove = true;
    public required DictionaryLite<ItemType, ParticleSystem> particleSystems;

    public bool canSwicthPose { get; set; }

    public void CanMove(bool value)
    {
        canMove = value;
        // With canMove off, OnFixedStep returns early and would leave the body drifting at its
        // last velocity.
        rb?.Velocity = Vector3.Zero;
    }

    public void EquipItemEffect(ItemType type) => particleSystems.GetValueByKey(type)?.Play();

    public int CountItemEquip() => currentItemEquip.Count;

    /// <summary>
    /// True for an empty outfit as well; CountItemEquip tells the two apart.
    /// </summary>
    public bool AllItemPerfect() => currentItemEquip.Values.All(item => item.GetScore() == ItemScore.Perfect);

    /// <summary>What the outfit is built round; Skin when there is no main garment.</summary>
    public ItemType GetMainItemType()
    {
        if (Wears(ItemType.Dress))
            return Report(ItemType.Dress, "use dress");
        if (Wears(ItemType.FullOutfit))
            return Report(ItemType.FullOutfit, "use full outfit");
        // Any one of the separates counts as Shirt: shoes alone give Shirt, not Shoes.
        return Separates.Any(Wears) ? Report(ItemType.Shirt, "use shirt") : ItemType.Skin;

        bool Wears(ItemType type) => FirstItem(type) is not null;

        static ItemType Report(ItemType type, string line)
        {
            Log.Info(line);
            return type;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        charName = "You";
        cCam = Camera.Main;
        LoadCustomization();
        LoadEffect();
    }

    protected override void OnFixedStep()
    {
        if (!canMove)
            return;
        // The stick's up is the world's forward, so its Y goes into Z before the pivot turns it.
        var heading = rotationView.Rotation.Rotate(new Vector3(joystick.direction.X, 0, joystick.direction.Y));
        if (heading.LengthSquared() >= 1e-10f)
            Walk(heading with { Y = 0 });
        else if (isMove)
            Halt();
    }

    private void Walk(Vector3 heading)
    {
        Transform.LookAt(Transform.Position + heading);
        if (!isMove)
            MoveAnim();
        isMove = true;
        // A moveSpeed of 250 with a step of 0.02 gives 5 metres a second. The body's own Y
        // velocity is kept, so that walking does not cancel a fall.
        rb?.Velocity = (heading * moveSpeed * Time.DeltaTime) with { Y = rb.Velocity.Y };
    }

    private void Halt()
    {
        IdleAnim();
        isMove = false;
        rb?.Velocity = Vector3.Zero;
    }
}
