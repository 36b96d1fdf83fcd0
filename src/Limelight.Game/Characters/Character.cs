using Limelight.Engine.Animation;
using Limelight.Engine.Physics;
using Limelight.Engine.UI;
using Limelight.Game.Items;

namespace Limelight.Game.Characters;

/// <summary>
/// An avatar that can be dressed, scored and posed: the base of the player, the shoppers, the preview and the guest.
/// </summary>
public partial class Character : Component
{
    public bool isPlayer;

    /// <summary>Gives each item a random colour as it is put on.</summary>
    public bool ramdonColor;

    public Body? rb;

    // A character is made first and handed to the avatar builder, which wires it to its body.
    public Animator anim = null!;
    public CharacterEffect characterEffect = null!;

    /// <summary>The idle variant for each type that is held in a hand.</summary>
    public DictionaryLite<ItemType, int> idleAnimTree = [];

    public DictionaryLite<ItemType, Transform> itemParent = [];

    /// <summary>For each type, those that come off when it is put on.</summary>
    public DictionaryLite<ItemType, List<ItemType>> contradictionItems = [];

    public List<ClothCollider> magicColliders = [];
    public int maxItem = 3;
    public Transform lookAt = null!;

    /// <summary>What is worn, in the order in which it was put on.</summary>
    public readonly DictionaryLite<ItemType, BaseItem> currentItemEquip = [];

    public readonly DictionaryLite<ItemType, int> itemEquipCount = [];
    public SceneObject topMesh = null!, botMesh = null!;
    public SkinnedMeshRenderer emotionMesh = null!, skinMesh = null!;
    public Transform? groupTrs;
    public Transform? canvas;
    public Label? titleTxt, nameTxt;
    public IReadOnlyList<ItemInfor> customizationItems = [];

    protected Transform? cam;

    private readonly Dictionary<string, Transform> targetAvatarBoneMap = [];
    private readonly DictionaryLite<string, Transform> boneMap = [];

    public string charName { get; set; } = "";

    /// <summary>The score of the make-up.</summary>
    public int emoScore { get; set; }

    /// <summary>The votes that a shopper got on the catwalk.</summary>
    public int subScore { get; set; }

    public bool _isPlayer => isPlayer;
    public Animator Anim => anim;
    public Transform? Canvas => canvas;

    /// <summary>The outfit's score, up to 25. Fewer than six items count as six, so a full outfit pays.</summary>
    public int GetScore()
    {
        var average = (currentItemEquip.Values.Sum(item => item.score) + emoScore) / Math.Max(currentItemEquip.Count, 6);
        var score = isPlayer ? average * 5 : average * 4 + subScore;
        Log.Info($"{Name} score: {score}");
        return score;
    }

    public void InitializeBoneMap()
    {
        foreach (var bone in skinMesh.Bones)
        {
            if (targetAvatarBoneMap.TryAdd(bone.Name, bone))
                boneMap.Add(bone.Name, bone);
            else
                Log.Warning("Bone trùng lặp: " + bone.Name);
        }
    }

    public void Tele(Vector3 newPos)
    {
        Transform.Position = newPos;
        rb?.Velocity = Vector3.Zero;
    }

    public void Rotation(Vector3 newAngle)
    {
        if (isPlayer)
            Transform.EulerAngles = newAngle;
        else
            Transform.LocalEulerAngles = newAngle;
    }

    public void SetInterpolation(bool mode) => rb?.Interpolates = mode;

    public void SetRigIsKenematic(bool flag) => rb?.IsKinematic = flag;

    protected override void OnFirstFrame()
    {
        cam = Camera.Main?.Transform;
        Chance.Shuffle<int>(iPose);
        EnsureBoneMap();
    }

    protected override void OnLateUpdate()
    {
        if (cam.Exists())
            canvas?.LookAt(cam.Position);
    }

    // A preview can be dressed while it is switched off, before it has had a frame.
    private void EnsureBoneMap()
    {
        if (boneMap.Count == 0)
            InitializeBoneMap();
    }
}
