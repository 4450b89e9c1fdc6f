namespace Holvane.Engine.Meshes;

/// <summary>A mesh that bones can bend. Like a mesh it never changes, and may be shared.</summary>
/// <param name="Rest">The mesh as it was when it was bound.</param>
/// <param name="Weights">One for each vertex.</param>
/// <param name="BindPoses">For each bone, the way from the mesh's space into that bone's, as they stood when bound.</param>
public sealed record Skin(Mesh Rest, BoneWeights[] Weights, Matrix4x4[] BindPoses)
{
    /// <summary>Binds a mesh, which lies in the space of <paramref name="holder"/>, to bones as they now stand.</summary>
    public static Skin Bind(Mesh mesh, BoneWeights[] weights, Transform holder, IEnumerable<Transform> bones) =>
        new(mesh, weights, [.. bones.Select(holder.MatrixInto)]);
}
