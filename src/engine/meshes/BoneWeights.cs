namespace Holvane.Engine.Meshes;

/// <summary>The four bones that move one vertex, and their shares in it, which add up to 1.</summary>
public readonly record struct BoneWeights(int First, int Second, int Third, int Fourth, Vector4 Shares)
{
    /// <summary>A vertex that lies some share of the way from one bone's hold to another's.</summary>
    public static BoneWeights Between(int from, int to, float share) => new(from, to, from, from, new(1 - share, share, 0, 0));

    /// <summary>The same weights for bones that stand further on in a longer list.</summary>
    public BoneWeights Shifted(int by) => new(First + by, Second + by, Third + by, Fourth + by, Shares);

    internal Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> bones) =>
        bones[First] * Shares.X + bones[Second] * Shares.Y + bones[Third] * Shares.Z + bones[Fourth] * Shares.W;
}
