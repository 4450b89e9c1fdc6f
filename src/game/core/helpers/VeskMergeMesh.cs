namespace Holvane.Game.Core.Helpers;

/// <summary>Merges the meshes on and below a target, once, when it first runs.</summary>
public sealed class VeskMergeMesh : Component
{
    public EMeshType eMeshType;
    [Wired] public SceneObject targetObj = null!;

    public enum EMeshType
    {
        /// <summary>The plain meshes become one collider on this component's object.</summary>
        mesh = 0,

        /// <summary>The skins become one skin on the target, which keeps all their bones.</summary>
        skinMesh = 1,
    }

    protected override void OnFirstRun()
    {
        if (eMeshType == EMeshType.mesh)
            MergeMesh();
        else if (eMeshType == EMeshType.skinMesh)
            MergeSkinMesh();
    }

    private void MergeMesh()
    {
        var merged = new MeshBuilder();
        foreach (var part in targetObj.AllBelow<MeshRenderer>().Where(part => part is not SkinnedRenderer))
            merged.Transformed(part.Transform.MatrixInto(Transform), piece => piece.Append(part.Mesh));
        Owner.Add(new MeshCollider(merged.Build()));
    }

    /// <summary>Works in the target's own space, so neither its pose nor its parents' shows in the result.</summary>
    private void MergeSkinMesh()
    {
        var parts = targetObj.AllBelow<SkinnedRenderer>();
        if (parts.Count == 0)
            return;

        var merged = new MeshBuilder();
        List<Transform> bones = [];
        List<BoneWeights> weights = [];
        foreach (var part in parts)
        {
            merged.Transformed(part.Transform.MatrixInto(targetObj.Transform), piece => piece.Append(part.Bake()));
            weights.AddRange(part.Skin.Weights.Select(weight => weight.Shifted(bones.Count)));
            bones.AddRange(part.Bones);

            // Hiding the target itself would hide the result with it.
            if (part.Owner == targetObj)
                part.Enabled = false;
            else
                part.SetActive(false);
        }

        var skin = Skin.Bind(merged.Build(), [.. weights], targetObj.Transform, bones);
        targetObj.Add(new SkinnedRenderer(skin, [.. bones]) { Materials = [.. parts.Select(part => part.Material)] });
    }
}
