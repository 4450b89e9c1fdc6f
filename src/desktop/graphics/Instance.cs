using System.Runtime.InteropServices;

namespace Holvane.Desktop.Graphics;

/// <summary>One showing of a mesh, as instance.glsl reads it: the three rows that take it into the world, and a tint.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    public static Instance Of(in Matrix4x4 toWorld, Color tint)
    {
        var rows = Matrix4x4.Transpose(toWorld);
        return new(rows.X, rows.Y, rows.Z, tint.ToVector());
    }
}
