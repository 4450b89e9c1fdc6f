namespace Holvane.Engine.Rendering;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. Colour and finish are in the vertices, so most meshes share <see cref="Default"/>.</summary>
public sealed class Material
{
    public static readonly Material Default = new();

    private bool isTwoSided;

    public Blend Blend { get; init; }
    public bool IsLit { get; init; } = true;
    public bool IsTwoSided { get => isTwoSided; init => isTwoSided = value; }

    /// <summary>Presses the mesh flat onto the sea however its object bobs and rolls: for wakes and rings of foam.</summary>
    public bool LiesOnWater { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>Multiplies the vertex colours; it repeats outside 0..1, and v runs upward.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>How fast the texture slides over the surface, in repeats a second.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>A copy to change without touching the other users of this one.</summary>
    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>A copy that shows the backs of faces too.</summary>
    public Material TwoSided()
    {
        var copy = Copy();
        copy.isTwoSided = true;
        return copy;
    }
}
