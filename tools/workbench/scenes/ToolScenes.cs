/*
 * Puts developer tools to work in small scenes and photographs them in use. A setup method taking
 * a Sandbox is shared by the developer scene and its shot, and the shot then adds what a person
 * would do, such as holding keys or clicking, before it captures. Harness and GiftButtons stand
 * apart from their developer scenes because one scene also turns on the log and the other's shot
 * needs the objects that the setup returns.
 */
using Holvane.Content.Models.Convoy;
using Holvane.Content.Models.Trophies;
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Developer;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Workbench.Scenes;

/// <summary>A scene for each of the developer tools.</summary>
internal static class ToolScenes
{
    private const int ThumbnailCount = 12;

    [DeveloperScene("battle-harness")]
    private static void ShowHarness(Sandbox sandbox)
    {
        Harness(sandbox);
        // Set only for the interactive scene. The shot calls Harness directly and leaves the log
        // as it is.
        Log.Enabled = true;
    }

    [Shot("tools-harness")]
    private static void HarnessShots(PhotoSession session)
    {
        Harness(session);
        session.Run(4);
        session.Capture("idle");
        // One frame is enough to count as a press of S, which launches a ship. The six seconds
        // after it give the ship time to get under way.
        session.HoldKeys(1, Key.S);
        session.Run(6);
        session.Capture("sailing");
    }

    [DeveloperScene("orbit-camera")]
    private static void Orbit(Sandbox sandbox)
    {
        var ship = Anchorage(sandbox);
        var camera = sandbox.AddCamera(new(0, 50, -150), ship.Transform.Position, fieldOfView: 50);
        // The tool goes onto the camera's own object, which it is to move, and circles the same
        // ship that the camera was first aimed at.
        camera.Owner.Add(new OrbiCamera { Target = ship.Transform });
        sandbox.Caption("Move the mouse, or hold A or D, to circle the ship");
    }

    [Shot("tools-orbit")]
    private static void OrbitShot(PhotoSession session)
    {
        Orbit(session);
        // Steps 80 frames with D down and one more after its release, so the picture is taken from
        // further round the ship than the starting place.
        session.HoldKeys(80, Key.D);
        session.Capture();
    }

    [DeveloperScene("free-camera")]
    private static void FreeCamera(Sandbox sandbox)
    {
        Anchorage(sandbox);
        sandbox.AddCamera(new(90, 25, -160), new(0, 10, 0), fieldOfView: 50).Owner
            .Add(new PlayerControl { PlayerInfo = new() { moveSpeed = 30, sprintSpeed = 90 } });
        sandbox.Caption("Drag to look    W A S D to move    left Shift to hurry");
    }

    [Shot("tools-free-camera")]
    private static void FreeCameraShot(PhotoSession session)
    {
        FreeCamera(session);
        // Both keys are down together for all 40 frames, so the camera hurries forward rather than
        // merely moving.
        session.HoldKeys(40, Key.W, Key.LeftShift);
        session.Capture();
    }

    [DeveloperScene("thumbnails")]
    private static void Thumbnails(Sandbox sandbox)
    {
        // One texture for each exhibit: the count here and the count of mounts below both come
        // from ThumbnailCount and must stay equal.
        var studio = new test { textures = [.. Enumerable.Range(0, ThumbnailCount).Select(_ => new RenderTexture(320, 320))] };
        sandbox.World.Add(new SceneObject("Studio").With(studio).Holding(Enumerable.Range(0, ThumbnailCount).Select(Exhibit)));
        // Called only when the studio is in the world with its textures and its mounts, since
        // these are what it works on.
        studio.fun();

        sandbox.Show(Wash("Backdrop", Ink.Navy));
        // Twelve textures in chunks of four make three rows. A view of 320 on a card of 360 leaves
        // a border around the picture.
        sandbox.Show(Column(24, studio.textures.Chunk(4).Select(row => Row(24, row.Select(texture =>
            Card(Tone.Blue, 360, 360).Holding(Box("View", 320, 320).With(new TextureView { Texture = texture })))))).At(0, 50));
        sandbox.Caption("Each model is drawn into a texture by a camera of its own");

        // The studio tips every model the same way, so each is mounted to end up standing.
        static SceneObject Exhibit(int index)
        {
            var trophy = TrophyModels.Build(index);
            // The inverse on the left cancels the pose given to the mount above: pose times
            // inverse times tilt leaves just the tilt of -10 and 20 degrees. This is why the
            // trophy hangs in a mount and keeps a rotation of its own.
            trophy.Transform.LocalRotation = test.ModelPose.Inverted * Quaternion.FromEuler(-10, 20, 0);
            trophy.Transform.LocalScale = new(0.7f);
            return new SceneObject("Mount").Holding(trophy);
        }
    }

    [Shot("tools-thumbnails")]
    private static void ThumbnailsShot(PhotoSession session)
    {
        Thumbnails(session);
        session.Capture();
    }

    [DeveloperScene("gift-buttons")]
    private static void ShowGiftButtons(Sandbox sandbox) => GiftButtons(sandbox);

    [Shot("tools-gifts")]
    private static void GiftsShot(PhotoSession session)
    {
        var (game, coins, trophy) = GiftButtons(session);
        // The gifts are handed out before the home screen's trophy button is pressed, and the last
        // second lets the result appear before the capture.
        game.Click(coins, times: 2);
        game.Click(trophy, times: 4);
        game.Click(game.Home.btn_Trophy);
        game.Run(1);
        session.Capture();
    }

    private static void Harness(Sandbox sandbox)
    {
        // StartPractice clears the sea, so the ships launched with the probe are not mixed up with
        // the battle's first ones.
        new HeadlessGame(sandbox, static save => save.completeLevel = 12).StartPractice();
        var start = new SceneObject("Start") { Position = new(0, 0, -260) };
        var probe = new SceneObject("Probe") { Position = new(-60, 3, -225), Euler = new(0, 90, 0) };
        sandbox.World.Add(new SceneObject("Harness").Holding(start, probe.With(new TestStart { trans_Start = start.Transform })));
        sandbox.Caption("S launches a ship    right Shift with = or - changes the pace    = resets it");
    }

    /// <summary>
    /// Gives back the escort ship, which the orbiting camera circles. The free camera needs the
    /// anchorage only as scenery.
    /// </summary>
    private static SceneObject Anchorage(Sandbox sandbox)
    {
        sandbox.LoadScene(1);
        sandbox.Spawn(Merchantmen.Path);
        return sandbox.Spawn(EscortShip.Path);
    }

    private static (HeadlessGame Game, SceneObject Coins, SceneObject Trophy) GiftButtons(Sandbox sandbox)
    {
        // The manager exists before the buttons so that their clicks can be tied to it, and the
        // same instance then joins the scene on the column that holds them.
        var (game, gifts) = (new HeadlessGame(sandbox, static save => save.completeLevel = 3), new TestManager());
        var coins = IconButton("Coins", Icons.CoinPile, Tone.Violet, 170);
        var trophy = IconButton("Trophy", Icons.Trophy, Tone.Violet, 170);
        coins.Get<Button>().Clicked += gifts.AddMoney;
        trophy.Get<Button>().Clicked += gifts.GetTrophy;
        sandbox.Show(Column(30, coins, trophy).With(gifts).Pinned(Edge.Left, 40));
        return (game, coins, trophy);
    }
}
