/*
 * Shows a ball and a block in each of seven finishes on one raft, and captures them first at sea
 * and then against a plain colour. The shot calls the developer scene's own SetUp, so both show
 * the same raft.
 */
using Holvane.Content.Models;

namespace Holvane.Workbench.Shots;

/// <summary>The palette's finishes side by side, for judging the renderer.</summary>
internal static class FinishShots
{
    [DeveloperScene("finishes")]
    private static void SetUp(Sandbox sandbox)
    {
        Paint[] paints =
            [Palette.Bone, Palette.Red, Palette.Gold, Palette.Chrome, Palette.Gunmetal, Palette.DarkGlass, Palette.Ember];
        // Taking 3 from the index centres seven samples, from x = -12.9 to 12.9 on a raft that
        // reaches 16 each way. An eighth would stand at 17.2, over the edge, so a longer list
        // needs new numbers here.
        var raft = new MeshBuilder()
            .BevelledBox(new(0, 0.4f, 0), new(32, 2, 11), 0.3f, Palette.Oak)
            .Repeat(paints.Length, (row, i) => row.At(new((i - 3) * 4.3f, 1.4f, 0), sample => sample
                .Smooth(round => round.Sphere(new(0, 1.6f, 3), 1.6f, paints[i], sides: 20))
                .BevelledBox(new(0, 3, -2), new(2.4f, 6, 2.4f), 0.3f, paints[i], new(0, 30, 0))))
            .Build();
        sandbox.World.Add(new SceneObject("Raft").With(new MeshRenderer(raft)));
        sandbox.AddCamera(new(8, 12, 40), new(0, 4, 0));
    }

    [Shot("finishes")]
    private static void Finishes(PhotoSession session)
    {
        SetUp(session);
        session.Capture("at-sea");
        var camera = session.World.All<Camera>().First!;
        (camera.Backdrop, camera.Background) = (Backdrop.Color, Color.Hex(0x0E2A47));
        session.Capture("in-studio");
    }
}
