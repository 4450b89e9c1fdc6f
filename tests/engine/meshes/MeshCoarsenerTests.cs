/*
 * Runs MeshCoarsener with a grain of 1 and inspects the Vertices and Indices it leaves behind. One
 * test holds a ball to its radius and to a triangle count; the other holds two nearly touching
 * layers apart.
 */
namespace Holvane.Tests.Engine.Meshes;

public class MeshCoarsenerTests
{
    private const float Grain = 1;

    [Fact]
    public void A_coarsened_ball_keeps_its_size_with_far_fewer_triangles()
    {
        var ball = new MeshBuilder().Sphere(default, 3, Color.White, 64).Build();
        var coarsener = new MeshCoarsener();

        // Nothing of an earlier mesh may linger in the buffers.
        coarsener.Coarsen(new MeshBuilder().Box(new(50), new(10), Color.White).Build(), Grain);
        coarsener.Coarsen(ball, Grain);

        // At least 100 triangles must remain, so that a mesh collapsed to almost nothing does not
        // pass.
        Assert.InRange(coarsener.Indices.Length, 3 * 100, ball.Indices.Length / 4);
        foreach (var index in coarsener.Indices)
            Assert.InRange(coarsener.Vertices[index].Position.Length(), 3 - Grain / 5, 3 + Grain / 5);
    }

    /// <summary>
    /// The two pictures lie 0.05 apart, far less than the grain, so merging by distance alone would
    /// join them. At least 0.04 of the gap must survive, and both colours too, since Max throws on
    /// an empty group.
    /// </summary>
    [Fact]
    public void An_emblem_stays_in_front_of_its_sail()
    {
        var sail = new MeshBuilder()
            .Picture(new(0, 0, 0.5f), new(9), Color.Black)
            .Picture(new(0, 0, 0.45f), new(8.8f), Color.White)
            .Build();
        var coarsener = new MeshCoarsener();

        coarsener.Coarsen(sail, Grain);

        var depths = coarsener.Vertices.ToArray().ToLookup(corner => corner.Color, corner => corner.Position.Z);
        Assert.True(depths[Color.White.Pack()].Max() < depths[Color.Black.Pack()].Min() - 0.04f);
    }
}
