namespace Limelight.Content.Modelling;

/// <summary>The bones that move one vertex, at most four, with shares that add up to one.</summary>
public readonly struct BoneWeights
{
    private const int Capacity = 4;

    private readonly uint _bones;
    private readonly Vector4 _shares;

    public BoneWeights(int bone) => (_bones, _shares) = ((uint)bone, Vector4.UnitX);

    private BoneWeights(uint bones, Vector4 shares) => (_bones, _shares) = (bones, shares);

    /// <summary>Moves a share of the weight over to other bones. The lightest are dropped when more than four remain.</summary>
    public BoneWeights Towards(BoneWeights other, float share)
    {
        if (share is <= 0 or >= 1)
            return share <= 0 ? this : other;

        Span<(float Share, int Bone)> mix = stackalloc (float, int)[Capacity * 2];
        for (var i = 0; i < Capacity; i++)
        {
            mix[i] = (_shares[i] * (1 - share), BoneAt(i));
            mix[Capacity + i] = (other._shares[i] * share, other.BoneAt(i));
        }
        for (var i = 0; i < mix.Length; i++)
        {
            for (var twin = i + 1; twin < mix.Length; twin++)
            {
                if (mix[twin].Bone == mix[i].Bone)
                    (mix[i].Share, mix[twin].Share) = (mix[i].Share + mix[twin].Share, 0);
            }
        }
        mix.Sort(static (a, b) => b.Share.CompareTo(a.Share));

        var (bones, shares) = (0u, Vector4.Zero);
        for (var i = 0; i < Capacity; i++)
            (bones, shares[i]) = (bones | (uint)mix[i].Bone << i * 8, mix[i].Share);
        return new(bones, shares / Vector4.Sum(shares));
    }

    /// <summary>As a vertex holds them, each bone by its place in the mesh's own list.</summary>
    internal (uint Bones, uint Weights) Pack(List<int> meshBones)
    {
        var (bones, weights, left) = (0u, 0u, 255u);
        for (var i = Capacity - 1; i >= 0; i--)
        {
            var weight = i == 0 ? left : (uint)(_shares[i] * 255);
            if (weight == 0)
                continue;

            left -= weight;
            weights |= weight << i * 8;
            bones |= checked((uint)meshBones.IndexOf(BoneAt(i))) << i * 8;
        }
        return (bones, weights);
    }

    private int BoneAt(int place) => (int)(_bones >> place * 8 & 255);
}
