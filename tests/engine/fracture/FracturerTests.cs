/*
 * Checks how a mesh is split into solid pieces, and what becomes of those pieces once an object in
 * a world is broken. The first test works on bare meshes and leans on VolumeOf; the second drives
 * a Fracturer through a TestWorld and lets the clock run on. Both use the same two-coloured boat
 * and expect ten pieces.
 */
namespace Holvane.Tests.Engine.Fracture;

public sealed class FracturerTests
{
    private static readonly Mesh Boat = new MeshBuilder()
        .Box(default, new(8, 4, 30), Color.White)
        .Cylinder(new(0, 2, 3), new(0, 16, 3), 0.5f, Color.Black)
        .Build();

    [Fact]
    public void The_pieces_are_closed_and_add_up_to_the_whole()
    {
        var pieces = MeshSplitter.Split(Boat, 10);
        Assert.Equal(10, pieces.Count);
        // A gap or an overlap between pieces would move the sum away from the whole, of which the
        // hull alone is 8 × 4 × 30 = 960.
        Assert.Equal(VolumeOf(Boat, default), pieces.Sum(piece => VolumeOf(piece, piece.Bounds.Centre)), 1.0f);

        // Only a closed surface encloses the same volume from wherever it is measured.
        Assert.All(pieces, piece => Assert.Equal(VolumeOf(piece, default), VolumeOf(piece, new(30, 20, 10)), 0.5f));
    }

    [Fact]
    public void An_object_is_hidden_after_the_callback_and_its_pieces_fly_sink_and_are_used_again()
    {
        using var world = new TestWorld();
        var fracturer = world.Add(new Fracturer());
        var sailor = new SceneObject("Sailor")
            .With(new Animator(new([new(new Clip("Idle", 1))])), new MeshRenderer(Boat) { Tint = Color.Black });
        var wake = new SceneObject("Wake").With(new MeshRenderer(Boat, new() { Blend = Blend.Alpha }) { Tint = Color.Black });
        var ship = world.World.Add(new SceneObject("Ship") { Position = new(50, 0, -300) }.With(new MeshRenderer(Boat))
            .Holding(sailor, wake));
        fracturer.Transform.Position = Fracturer.CentreOf(ship);

        world.World.Guard(() =>
        {
            fracturer.Break(ship);
            sailor.SetActive(false);
            // The ship outlasts the callback that breaks it and is hidden only once Guard returns.
            Assert.True(ship.Active);
        });
        Assert.False(ship.Active);

        var pieces = world.World.All<Fragment>().ToList().ConvertAll(fragment => fragment.Get<MeshRenderer>());
        // The animated sailor and the blended wake are tinted black, so a piece made from either
        // would show up here.
        Assert.Equal(Enumerable.Repeat(Color.White, 10), pieces.Select(piece => piece.Tint));
        world.Run(0.6f);
        Assert.All(pieces, piece => Assert.InRange(piece.WorldBounds.Centre.Y, 0, 35));
        world.Run(3.8f);
        Assert.All(pieces, piece => Assert.True(piece.WorldBounds.Centre.Y < 0));
        world.Run(0.2f);
        Assert.Null(world.World.All<Fragment>().First);

        fracturer.Break(ship);
        // These renderers come from the first break. Finding them on again shows that the second
        // break reuses pieces that were put away.
        Assert.All(pieces, piece => Assert.True(piece.IsOn));
    }

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the apex and each face. Faces turned away
    /// from the apex count as positive and faces turned towards it as negative, so over a closed
    /// surface the choice of apex cancels out.
    /// </summary>
    private static float VolumeOf(Mesh mesh, Vector3 apex)
    {
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position - apex);
        return corners.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])) / 6);
    }
}
