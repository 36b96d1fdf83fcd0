using Limelight.Engine.Animation;

namespace Limelight.Game.Items;

/// <summary>The root of something to wear: its renderers, how it binds to a body, and its colour, decal and score.</summary>
public sealed class BaseItem : Component
{
    public const int DyeSlot = 1;
    public const int DecalSlot = 2;

    public required ItemType iType;
    public required string iId;
    public List<MeshRenderer> meshRenderers = [];
    public List<SkinnedMeshRenderer> skinnedMeshRenderers = [];

    /// <summary>A skinned item's own armature, which gives way to the wearer's bones.</summary>
    public Transform? group;

    public Cloth? clothSim;
    public int score;

    /// <summary>Which of the wearer's colliders the cloth keeps out of.</summary>
    public List<int> colliderIndex = [];

    public bool useSmallStep;
    public bool hideBotMesh;
    public int colorIndex;

    public ItemType itemType => iType;
    public string itemId => iId;
    public string itemName => $"{iType}{iId}";
    public List<SkinnedMeshRenderer> SkinnedMesh => skinnedMeshRenderers;
    public Transform? Group => group;
    public Cloth? mCloth => clothSim;
    public bool isSkinnedItem => group.Exists();
    public bool isUseCloth => clothSim.Exists() && clothSim.Enabled;

    private IEnumerable<MeshRenderer> Renderers => meshRenderers.Concat(skinnedMeshRenderers);

    public int GetScore() => score;

    public void SetScore(int i) => score = i;

    public void SetColor(Color color, int colorIndex)
    {
        this.colorIndex = colorIndex;
        foreach (var renderer in Renderers)
            renderer.SetBaseColor(DyeSlot, color);
    }

    public void ResetColor() => SetColor(Color.White.WithAlpha(0), 0);

    public void RandomColor()
    {
        if (Color.TryParse(Chance.Pick(DraftString.ItemColors), out var color))
            SetColor(color, 0);
    }

    /// <summary>Changes nothing on an item that has no slot for a decal.</summary>
    public void SetDecal(Texture? texture, bool useDecal)
    {
        foreach (var renderer in Renderers)
        {
            renderer.SetBaseMap(DecalSlot, texture);
            renderer.SetBaseColor(DecalSlot, Color.White.WithAlpha(useDecal ? 1 : 0));
        }
    }

    /// <summary>Binds each skinned part to the wearer's bones of the same names.</summary>
    public void SetupSkinned(Transform? rootBone, DictionaryLite<string, Transform> bones)
    {
        foreach (var renderer in skinnedMeshRenderers)
        {
            renderer.RootBone = bones.GetValueByKey(renderer.RootBone?.Name);
            renderer.Bones = [.. renderer.Bones.Select(bone => bones.GetValueByKey(bone.Name)).OfType<Transform>()];
        }
        group?.Object.Destroy();
    }

    public void ClothAddCollider(IReadOnlyList<ClothCollider> colliders)
    {
        if (clothSim is not { Colliders: var avoided })
            return;

        foreach (var index in colliderIndex)
        {
            var place = colliderIndex.IndexOf(index);
            if (place < avoided.Count)
                avoided[place] = colliders[index];
            else
                avoided.Add(colliders[index]);
        }
    }
}
