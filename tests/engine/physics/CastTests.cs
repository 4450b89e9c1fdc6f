/*
 * Casts rays and spheres at colliders placed by the PhysicsFixture and checks what is hit, where,
 * and with which normal. Most tests never step the world: a cast has to see transforms as they
 * were last set. Expected distances follow from sizes and positions, with Ahead as the usual ray
 * from the origin along Z.
 */
namespace Holvane.Tests.Engine.Physics;

public sealed class CastTests : PhysicsFixture
{
    private static readonly Ray Ahead = new(default, Vector3.UnitZ);

    /// <summary>
    /// The box around the origin and the ghost's layer are left out of every result, and hits come
    /// nearest first.
    /// </summary>
    [Fact]
    public void Rays_see_colliders_as_they_stand_now_triggers_too_but_not_the_one_they_start_in()
    {
        Put("around", Scenery, default, new BoxCollider(new(4)));
        Put("ghost", Ghosts, new(0, 0, 5), new BoxCollider());
        var far = Put("far", Scenery, new(0, 0, 50), new SphereCollider(2));
        var near = Put("near", Scenery, new(9, 0, 20), new BoxCollider { IsTrigger = true });
        Assert.Equal(["far"], Found(100));

        near.Transform.Position = new(0, 0, 20);
        Assert.Equal(["near", "far"], Found(100));
        Assert.Equal(["near"], Found(47));
        // The far sphere's surface moves from 50 - 2 = 48 to 50 - 4 = 46, which brings it within a
        // length of 47.
        far.Transform.LocalScale = new(2);
        near.SetActive(false);
        Assert.Equal(["far"], Found(47));

        static string[] Found(float length) =>
            [.. Cast.RayAll(Ahead, length, LayerMask.Of(Scenery)).Select(hit => hit.Collider.Owner.Name)];
    }

    /// <summary>
    /// The ray drops 12 units over some 707, so a small error in height grows almost sixtyfold
    /// along the ray.
    /// </summary>
    [Fact]
    public void A_ray_that_grazes_the_sea_lands_where_it_should()
    {
        PutSea();
        var ray = new Ray(new(0, 12, 0), new Vector3(100, -12, -700).Normalized);
        Assert.True(Cast.Ray(ray, 800, LayerMask.All, out var hit));
        Assert.Equal(0, Vector3.Distance(new(100, 0, -700), hit.Point), 0.01f);
        Assert.Equal(Vector3.Up, hit.Normal);
    }

    /// <summary>
    /// The ray along the middle crosses the bounds of the mesh but none of its triangles. The
    /// second meets the front of a post at 10 - 0.5 = 9.5.
    /// </summary>
    [Fact]
    public void A_ray_passes_between_the_parts_of_a_mesh_and_meets_their_fronts()
    {
        var posts = new MeshBuilder().Mirrored(side => side.Box(new(2, 0, 0), Vector3.One, Color.White)).Build();
        Put("gate", Scenery, new(0, 0, 10), new MeshCollider(posts));
        Assert.False(Cast.Ray(Ahead, 100, LayerMask.All, out _));
        Assert.True(Cast.Ray(Ahead with { Origin = new(2.2f, 0.1f, 0) }, 100, LayerMask.All, out var hit));
        Assert.Equal((9.5f, -Vector3.UnitZ), (hit.Distance, hit.Normal));
    }

    [Fact]
    public void A_mesh_posed_by_a_turned_and_scaled_child_is_met_where_the_child_puts_it()
    {
        var posts = new MeshBuilder().Mirrored(side => side.Box(new(2, 0, 0), Vector3.One, Color.White)).Build();
        var gate = Put("gate", Scenery, new(0, 0, 10), new MeshCollider(posts));
        var rocking = new SceneObject("rocking") { Position = new(0, 1, 0), Euler = new(0, 90, 0), Scale = new(2) };
        // The collider stays on the gate and only takes its pose from the child.
        gate.Owner.Holding(rocking).Get<MeshCollider>().Pose = rocking.Transform;

        // Turned a quarter and doubled, the posts stand 4 units ahead of and behind the middle, and 2 units deep.
        Assert.False(Cast.Ray(Ahead with { Origin = new(4, 1, 0) }, 100, LayerMask.All, out _));
        // The posts stand at z 6 and 14, with fronts at 5 and 13. A ray from z 0 and one from z 8,
        // between the posts, therefore both travel 5 units.
        Assert.True(Cast.Ray(Ahead with { Origin = new(0.5f, 1.5f, 0) }, 100, LayerMask.All, out var hit));
        Assert.Equal(5, hit.Distance, 0.001f);
        Assert.Equal(-1, hit.Normal.Z, 0.001f);
        Assert.True(Cast.Ray(Ahead with { Origin = new(0.5f, 1.5f, 8) }, 100, LayerMask.All, out hit));
        Assert.Equal(5, hit.Distance, 0.001f);
    }

    /// <summary>
    /// The hull's long axis runs along x = z and ends 20 units out. The point (16, 16) is 22.6 out,
    /// within the sphere's radius of 3 from the end, while (17, 17) is 24 out and misses. The point
    /// (10, -10) lies inside the upright bounds, which reach about 16.3, but 14 units from the
    /// axis.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1)]
    [InlineData(10, -10, 0)]
    [InlineData(16, 16, 1)]
    [InlineData(17, 17, 0)]
    public void A_sphere_finds_a_turned_hull_by_its_shape_and_not_by_its_bounds(float x, float z, int found)
    {
        Put("hull", Scenery, default, new BoxCollider(new(6, 4, 40))).Transform.Euler = new(0, 45, 0);
        Assert.Equal(found, Cast.Sphere(new(x, 0, z), 3, LayerMask.All).Count);
    }
}
