using System.Runtime.InteropServices;

namespace Holvane.Engine.Meshes;

/// <summary>One corner of a triangle, laid out as the renderer uploads it.</summary>
/// <param name="Color">A packed <see cref="Maths.Color"/>.</param>
/// <param name="Gloss">0 is matt, 255 is polished.</param>
/// <param name="Glow">0 is lit by the sun, 255 shines by itself.</param>
/// <param name="Flutter">How far the wind moves it: 0 not at all, 255 by one unit of the mesh.</param>
/// <param name="Metal">0 reflects white light, 255 reflects in its own colour.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, byte Gloss = 0, byte Glow = 0, byte Flutter = 0, byte Metal = 0);
