namespace Holvane.Engine.Rendering;

/// <summary>Shows a skin as its bones bend it. The bending is done here, once a frame, so it suits small meshes.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    [Wired] public Skin Skin = null!;
    [Wired] public Transform[] Bones = [];

    private Matrix4x4[] boneMatrices = [];
    private Vertex[] bent = [];

    public SkinnedRenderer() { }

    public SkinnedRenderer(Skin skin, Transform[] bones) : base(skin.Rest) => (Skin, Bones) = (skin, bones);

    /// <summary>The materials of the parts it was made from. A mesh is a single part, so only the first is drawn.</summary>
    public Material[] Materials
    {
        get => field is [] ? [Material] : field;
        set => (field, Material) = (value, value[0]);
    } = [];

    /// <summary>A new, fixed mesh of the present pose, in the object's own space.</summary>
    public Mesh Bake()
    {
        var vertices = new Vertex[Skin.Weights.Length];
        Bend(vertices);
        return new(vertices, [.. Skin.Rest.Indices]);
    }

    protected internal override void OnCreate()
    {
        bent = new Vertex[Skin.Weights.Length];
        Mesh = Bake();
    }

    protected internal override void OnAfterFrame()
    {
        Bend(bent);
        Mesh.Rewrite(bent);
    }

    private void Bend(Span<Vertex> into)
    {
        Array.Resize(ref boneMatrices, Bones.Length);
        for (var i = 0; i < Bones.Length; i++)
            boneMatrices[i] = Skin.BindPoses[i] * Bones[i].MatrixInto(Transform);

        for (var i = 0; i < into.Length; i++)
        {
            var (rest, matrix) = (Skin.Rest.Vertices[i], Skin.Weights[i].Blend(boneMatrices));
            into[i] = rest with
            {
                Position = Vector3.Transform(rest.Position, matrix),
                Normal = Vector3.TransformNormal(rest.Normal, matrix).Normalized,
            };
        }
    }
}
