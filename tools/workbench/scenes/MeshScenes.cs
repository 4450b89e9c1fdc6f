/*
 * Builds two scenes from generated meshes: a cannon on a raft whose waving barrel carries a
 * parabola, and a pair of krakens, one with separate skins and one merged by VeskMergeMesh. Each
 * shot calls the developer scene's own method and then lets time run before it captures, so both
 * show the same setup. A kraken is a head holding the results of Arm, whose bones are moved by
 * Waving and whose skin is tied to them through WeightsAt.
 */
using Holvane.Content.Models;
using Holvane.Game.Battle.Motion;

namespace Holvane.Workbench.Scenes;

/// <summary>Scenes for the parabola and for the merging of skins.</summary>
internal static class MeshScenes
{
    private const int Arms = 5;
    private const int Joints = 5;
    private const float JointLength = 1.5f;

    [DeveloperScene("parabola")]
    private static void Trajectory(Sandbox sandbox)
    {
        var barrel = new MeshBuilder().Smooth(round => round
            .Sphere(default, 0.2f, Palette.Gunmetal)
            .Cone(default, new(0, 0, 0.9f), 0.2f, 0.13f, Palette.Gunmetal)
            .Torus(new(0, 0, 0.88f), 0.13f, 0.04f, Palette.Brass, euler: new(90, 0, 0))).Build();
        var raft = new MeshBuilder()
            .BevelledBox(default, new(1.8f, 0.5f, 1.5f), 0.06f, Palette.Deck)
            .TaperedBox(new(0, 0.45f, 0), new(0.8f, 0.4f, 0.6f), new(0.4f, 0.5f), Palette.Teak).Build();

        sandbox.LoadScene(1);
        // The parabola and the waving sit on the same object as the barrel's mesh, so one swing
        // turns the barrel and the curve together.
        sandbox.World.Add(new SceneObject("Raft").With(new MeshRenderer(raft)).Holding(
            new SceneObject("Cannon") { Position = new(0, 0.75f, 0), Euler = new(-45, 90, 0) }.With(
                new MeshRenderer(barrel),
                new Parabola { gravity = 0.03f, maxLength = 22 },
                Waving(eAxis.x, degrees: 15, phase: 0))));
        sandbox.AddCamera(new(6, 3.5f, -14), new(6, 2, 0));
        sandbox.Caption("The dashes follow the barrel as it rises and falls");
    }

    [Shot("tools-parabola")]
    private static void TrajectoryShot(PhotoSession session)
    {
        Trajectory(session);
        session.Run(0.3f);
        session.Capture();
    }

    [DeveloperScene("skin-merge")]
    private static void Skins(Sandbox sandbox)
    {
        sandbox.LoadScene(2);
        sandbox.World.Add(Kraken(x: -7.5f));
        var merged = sandbox.World.Add(Kraken(x: 7.5f));
        // The merge is added last, when the kraken already stands in the world with all its arms,
        // and it works on the object that carries it.
        merged.Add(new VeskMergeMesh { eMeshType = VeskMergeMesh.EMeshType.skinMesh, targetObj = merged });
        sandbox.AddCamera(new(0, 8, -26), new(0, 3, 0));
        sandbox.Caption($"Left: {Arms} skins as they were built    Right: the same, merged into one");
    }

    [Shot("tools-skin-merge")]
    private static void SkinShots(PhotoSession session)
    {
        Skins(session);
        session.Run(0.1f);
        session.Capture("early");
        // The second picture falls 1.5 seconds after the start, when the bones have moved on, so
        // the merged skin can be compared with the separate ones in two poses.
        session.Run(1.4f);
        session.Capture("later");
    }

    private static SceneObject Kraken(float x)
    {
        var head = new MeshBuilder().Smooth(round => round
            .Ellipsoid(new(0, 0.8f, 0), new(2, 2.4f, 2), Palette.Purple, 14)
            .Mirrored(eye => eye
                .Sphere(new(0.8f, 1.3f, -1.55f), 0.6f, Palette.White)
                .Sphere(new(0.8f, 1.35f, -1.95f), 0.28f, Palette.Black))).Build();
        return new SceneObject("Kraken") { Position = new(x, 0, 0) }
            .With(new MeshRenderer(head))
            .Holding(Enumerable.Range(0, Arms).Select(Arm));
    }

    /// <summary>A tapering skin over a chain of waving bones. They are siblings, so the bones go on if the skin hides.</summary>
    private static SceneObject Arm(int index)
    {
        var bones = new Transform[Joints];
        for (var i = 0; i < Joints; i++)
        {
            // Each bone after the first sits 1.5 above its parent, so the joints lie at heights 0,
            // 1.5, 3, 4.5 and 6, and a turn low down carries everything above it. The swing widens
            // from 8 degrees at the root to 36 at the last joint.
            bones[i] = new SceneObject("Bone") { Position = new(0, i == 0 ? 0 : JointLength, 0) }
                .With(Waving(eAxis.z, degrees: 8 + 7 * i, phase: index + i * 0.7f)).Transform;
            // The pose set above is meant as an offset from the parent, so it must be taken over
            // as a local one.
            bones[i].SetParent(i == 0 ? null : bones[i - 1], keepWorldPose: false);
        }

        // There are 21 points, 0.375 apart, ending at height 7.5. That is one JointLength beyond
        // the last joint, so the last bone has a stretch of skin to move as well.
        Vector3[] spine = [.. Enumerable.Range(0, Joints * 4 + 1).Select(i => Vector3.Up * (i * JointLength / 4))];
        var mesh = new MeshBuilder().Coloured(
            point => Color.Lerp(Palette.Purple.Color, Palette.Pink.Color, point.Y / spine[^1].Y),
            skin => skin.Smooth(round => round.Tube(spine, share => 0.75f - 0.65f * share, Palette.Purple, 10))).Build();
        var holder = new SceneObject("Skin");
        // The weights follow the order of the vertices, one for each, and go by height alone,
        // which works because the mesh is built standing straight up.
        var weights = mesh.Vertices.ToArray().Select(vertex => WeightsAt(vertex.Position.Y)).ToArray();
        // Binding happens while the chain is still straight and unturned, matching the mesh. The
        // arm's own place and lean come afterwards, on the object that holds both skin and bones.
        holder.Add(new SkinnedRenderer(Skin.Bind(mesh, weights, holder.Transform, bones), bones));

        // Runs from -2 to 2 for five arms. The outer ones stand at x = -4 and 4 with z = -0.5 and
        // lean 18 degrees outwards, while the middle one stands upright at z = 3.5.
        var across = index - (Arms - 1) / 2f;
        var root = new Vector3(across * 2, -0.5f, 3.5f - across * across);
        return new SceneObject("Arm") { Position = root, Euler = new(0, 0, -9 * across) }.Holding(holder, bones[0].Owner);
    }

    private static BoneWeights WeightsAt(float height)
    {
        // Taking off a half centres each bone's hold on the middle of its stretch: height 0.75
        // gives 0, bone 0 alone, and height 1.5 gives 0.5, shared evenly by bones 0 and 1. The tip
        // at 7.5 would give 4.5 and is held at 4.
        var along = Math.Clamp(height / JointLength - 0.5f, 0, Joints - 1);
        // Stopping at Joints - 2 keeps lower + 1 a valid bone. At the tip this gives bones 3 and 4
        // with a share of 1, so all the weight goes to the last.
        var lower = Math.Min((int)along, Joints - 2);
        return BoneWeights.Between(lower, lower + 1, along - lower);
    }

    private static PoleRotate Waving(eAxis axis, float degrees, float phase) => new()
    {
        type = ERotateType.LunTai,
        axis = axis,
        isSwing = false,
        isSmoothness = true,
        speed = 30,
        maxOffset = degrees,
        pos = phase,
    };
}
