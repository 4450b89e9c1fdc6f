/*
 * Checks VeskMergeMesh and Parabola by the geometry they produce. The merge tests build small
 * scenes of cubes, let a world step do the merging, and check ray hits or skinned corners in world
 * space against where the unmerged parts lie. Limb builds a cube on two bones, and Corners reads
 * back where the vertices of such limbs are.
 */
namespace Holvane.Tests.Game.Core.Helpers;

public sealed class MeshHelperTests : IDisposable
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One, Color.White).Build();

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Plain_meshes_merge_into_a_collider_that_lies_where_the_shown_ones_do()
    {
        // The front faces lie at z 10 - 1 = 9 for the left cube, which is scaled by 2, and at 10 -
        // 0.5 = 9.5 for the right one. The negative x scale mirrors the left cube, which reverses
        // the winding of its triangles, and the ray must still find its front.
        var target = test.World.Add(new SceneObject("Cubes") { Position = new(0, 0, 10) }.Holding(
            new SceneObject("Left") { Position = new(-2, 0, 0), Scale = new(-2, 2, 2) }.With(new MeshRenderer(Cube)),
            new SceneObject("Hidden") { Active = false }.With(new MeshRenderer(Cube)),
            new SceneObject("Right") { Position = new(2, 0, 0) }.With(new MeshRenderer(Cube))));
        // The merger stands elsewhere, turned and scaled, so a collider that took on its transform
        // would not give the distances below.
        test.World.Add(new SceneObject("Merger") { Position = new(7, 1, 0), Euler = new(0, 40, 0), Scale = new(3) }
            .With(new VeskMergeMesh { targetObj = target }));
        test.Step();

        Assert.Equal([9, -1, 9.5], [DistanceAt(-2.1f), DistanceAt(0), DistanceAt(2.1f)]);
        Assert.Equal(2, target.AllBelow<MeshRenderer>().Count);

        static double DistanceAt(float x) =>
            Cast.Ray(new(new(x, 0, 0), Vector3.Forward), 50, LayerMask.All, out var hit) ? Math.Round(hit.Distance, 2) : -1;
    }

    [Fact]
    public void A_merged_skin_goes_on_bending_like_its_parts()
    {
        var (first, second) = (new Material(), new Material());
        var template = new SceneObject("Creature") { Position = new(4, 5, 6), Euler = new(10, 70, 0), Scale = new(2) }
            .Holding(Limb(-3, first), Limb(3, second));
        var carrier = test.World.Add(new SceneObject("Carrier") { Euler = new(0, 0, 30), Scale = new(0.5f) }).Transform;
        var (apart, merged) = (template.Instantiate(carrier), template.Instantiate(carrier));
        var pose = merged.Transform.WorldMatrix;

        // The limbs are already bent when the merge happens, so a merge that took this pose for
        // the rest pose would go wrong at the next bend.
        Bend(20, -10);
        merged.Add(new VeskMergeMesh { eMeshType = VeskMergeMesh.EMeshType.skinMesh, targetObj = merged });
        test.Step();
        var before = Corners(apart);
        Bend(-35, 60);
        test.Step();

        Assert.Equal([first, second], Assert.Single(merged.AllBelow<SkinnedRenderer>()).Materials);
        Assert.Equal(pose, merged.Transform.WorldMatrix);
        // Without this, the comparison below could pass on skins that do not bend at all.
        Assert.NotEqual(before, Corners(apart));
        Assert.Equal(Corners(apart), Corners(merged), (a, b) => Vector3.Distance(a, b) < 1e-3f);

        void Bend(float left, float right)
        {
            foreach (var creature in new[] { apart, merged })
            {
                // The two limbs bend about different axes, so bones mixed up between them would
                // show.
                creature.Transform.Child(0).GetChild("Tip").LocalEuler = new(0, 0, left);
                creature.Transform.Child(1).GetChild("Tip").LocalEuler = new(right, 0, 0);
            }
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.7f, 2)]
    public void A_parabola_is_dashed_and_ends_with_the_step_that_reaches_its_length(float length, int dashes)
    {
        var parabola = test.Add(new Parabola { gravity = 1, maxLength = length });
        (parabola.Transform.Position, parabola.Transform.Euler) = (new(0, 5, 0), new(0, 90, 0));
        List<Line> lines = [];
        // The first call fills a list that is thrown away, to show that it changes nothing for the
        // second.
        parabola.AddLines([]);
        parabola.AddLines(lines);

        // Each step goes 0.2 along and drops 0.1 more than the one before, so the steps are about
        // 0.22, 0.28 and 0.36 long, 0.87 in all. A length of 0.7 is therefore reached in the third
        // step: the first and third are drawn, and the second is the gap between them.
        Vector3[] points = [new(0, 5, 0), new(0.2f, 4.9f, 0), new(0.4f, 4.7f, 0), new(0.6f, 4.4f, 0)];
        Assert.Equal(points.Take(2 * dashes), lines.SelectMany(line => new[] { line.From, line.To }),
            (a, b) => Vector3.Distance(a, b) < 1e-4f);
    }

    /// <summary>A cube whose top follows one bone and whose foot another.</summary>
    private static SceneObject Limb(float x, Material material)
    {
        SceneObject root = new("Root"), tip = new("Tip") { Position = Vector3.Up }, holder = new("Skin");
        var limb = new SceneObject("Limb") { Position = new(x, 0, 0) }.Holding(root, tip, holder);
        Transform[] bones = [root.Transform, tip.Transform];
        // Y runs from -0.5 to 0.5, so the weight is 0 at the foot and 1 at the top, and each
        // corner follows a single bone.
        var weights = Cube.Vertices.ToArray().Select(vertex => BoneWeights.Between(0, 1, vertex.Position.Y + 0.5f));
        holder.Add(new SkinnedRenderer(Skin.Bind(Cube, [.. weights], holder.Transform, bones), bones) { Material = material });
        return limb;
    }

    private static List<Vector3> Corners(SceneObject creature) =>
    [
        .. creature.AllBelow<SkinnedRenderer>()
            .SelectMany(skin => skin.Mesh.Vertices.ToArray(), (skin, vertex) => skin.Transform.ToWorld(vertex.Position)),
    ];
}
