using System.Runtime.CompilerServices;

namespace Holvane.Desktop.Graphics;

/// <summary>A mesh renderer in the frame being drawn, with what every pass wants to know of it worked out once.</summary>
internal readonly struct Showing
{
    public Showing(MeshRenderer renderer)
    {
        ref readonly var toWorld = ref renderer.Transform.WorldMatrix;
        (Mesh, Material) = (renderer.Mesh, renderer.Material);
        Instance = Instance.Of(toWorld, renderer.Tint * Material.Tint);
        var bounds = renderer.WorldBounds;
        (Centre, HalfSize) = (bounds.Centre, bounds.Size / 2);
        Radius = HalfSize.Length();
        IsMirrored = Vector3.Dot(Vector3.Cross(toWorld.X.AsVector3(), toWorld.Y.AsVector3()), toWorld.Z.AsVector3()) < 0;
        Scale = MathF.Sqrt(Math.Max(toWorld.X.LengthSquared(), Math.Max(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared())));
        CastsShadow = renderer.CastsShadow && IsOpaque;
    }

    public Mesh Mesh { get; }
    public Material Material { get; }
    public Instance Instance { get; }
    public Vector3 Centre { get; }
    public Vector3 HalfSize { get; }
    public float Radius { get; }

    /// <summary>The most that the mesh is enlarged along any axis.</summary>
    public float Scale { get; }

    public bool IsMirrored { get; }
    public bool CastsShadow { get; }
    public Bounds Bounds => new(Centre - HalfSize, Centre + HalfSize);
    public bool IsOpaque => Material.Blend == Blend.Opaque;

    /// <summary>Sorts showings that can share a draw call next to each other. A clash only costs a call.</summary>
    public long BatchKey =>
        (long)RuntimeHelpers.GetHashCode(Material) << 27 ^ (long)RuntimeHelpers.GetHashCode(Mesh) << 1 ^ (IsMirrored ? 1 : 0);

    public bool BatchesWith(in Showing other) =>
        Mesh == other.Mesh && Material == other.Material && IsMirrored == other.IsMirrored;
}
