namespace Holvane.Desktop.Graphics;

/// <summary>
/// A mesh's buffers at each level of detail, made when first drawn. Level 0 is the mesh itself; each further one has twice the
/// grain of the one before.
/// </summary>
internal sealed class MeshDetails(Gpu gpu, MeshCoarsener coarsener, Mesh mesh) : IDisposable
{
    public const int Levels = 10;

    /// <summary>The grain of level 1, as a share of the mesh's diagonal.</summary>
    private const float FinestGrain = 1f / (1 << Levels - 1);

    /// <summary>A level that keeps more of the triangles than this is not worth its memory.</summary>
    private const float MostKept = 0.8f;

    private readonly GpuMesh?[] levels = new GpuMesh?[Levels];

    public GpuMesh this[int level] => levels[level] ??= Make(level);

    /// <summary>The coarsest level whose grain is no larger than this, in the mesh's own units.</summary>
    public static int LevelFor(Mesh mesh, float grain) => mesh.Revision > 0
        ? 0
        : Math.Min(BitOperations.Log2((uint)(2 * grain / (mesh.Bounds.Size.Length() * FinestGrain))), Levels - 1);

    public void Dispose()
    {
        for (var level = 0; level < Levels; level++)
        {
            if (level == 0 || levels[level] != levels[0])
                levels[level]?.Dispose();
        }
    }

    private GpuMesh Make(int level)
    {
        if (level == 0)
            return new(gpu, mesh.Vertices, mesh.Indices);

        coarsener.Coarsen(mesh, mesh.Bounds.Size.Length() * FinestGrain * (1 << level - 1));
        return coarsener.Indices.Length > mesh.Indices.Length * MostKept
            ? this[0]
            : new(gpu, coarsener.Vertices, coarsener.Indices);
    }
}
