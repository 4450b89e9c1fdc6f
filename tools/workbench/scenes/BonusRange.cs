/*
 * Sets up a practice battle with three balloons, a bat and an envelope before the gun, and
 * photographs these targets. The developer scene and the first shot both go through SetUp, which
 * starts the battle and adds this component to its world. On its first run the component starts
 * one endless routine for each place, and those routines do the respawning. The portraits use none
 * of this: they spawn the prefabs straight into a loaded scene.
 */
using Holvane.Game.Battle.Bonus;

namespace Holvane.Workbench.Scenes;

/// <summary>Keeps bonus targets in the air before the gun, putting up a new one for each that goes.</summary>
internal sealed class BonusRange : Component
{
    private const float RespawnSeconds = 1.5f;

    private static EasterEggsManager Manager => EasterEggsManager.Instance;

    [DeveloperScene("bonus-targets")]
    private static void Show(Sandbox sandbox) => SetUp(new(sandbox, SkipTutorial));

    [Shot("bonus-targets")]
    private static void Shoot(PhotoSession session)
    {
        var game = session.LaunchGame(SkipTutorial);
        SetUp(game);
        game.Run(4);
        session.Capture("range");

        var bat = game.World.All<BatController>().First!;
        game.AimAt(() => bat.Body.Position, tolerance: 2);
        session.Capture("scope");

        var balloon = game.World.All<BalloonController>().First!;
        game.AimAt(() => balloon.Transform.Position, tolerance: 1);
        game.Release();
        // Waiting for the balloon itself to go ties the picture to the hit, whatever time the shot
        // takes to arrive. The 0.15 seconds after it lie well within RespawnSeconds, so no new
        // balloon has taken the place yet.
        game.RunUntil(() => !balloon.IsOn);
        game.Run(0.15f);
        session.Capture("burst");
    }

    [Shot("bonus-portraits")]
    private static void Portraits(PhotoSession session)
    {
        session.LoadScene(1);
        for (var look = 0; look < 2; look++)
        {
            // Look 0 stands at x = 15 with child 0 showing, look 1 at x = 6 with child 1 showing.
            var balloon = session.Spawn(EasterEggsManager.BalloonPath, new(15 - 9 * look, 20, 0)).Transform;
            balloon.Child(look).SetActive(true);
            balloon.Child(1 - look).SetActive(false);
        }

        session.Spawn(EasterEggsManager.BatPath, new(-3, 22, 0));
        session.Spawn(EasterEggsManager.EnvelopePath, new(-13, 16, 0));
        session.AddCamera(new(0, 19, 55), new(0, 19, 0), fieldOfView: 24);
        session.Capture();
    }

    private static void SkipTutorial(SaveData save) => save.completeLevel = 3;

    private static void SetUp(HeadlessGame game)
    {
        game.StartPractice();
        game.World.Add(new SceneObject(nameof(BonusRange)).With(new BonusRange()));
    }

    protected override void OnFirstRun()
    {
        foreach (var x in (ReadOnlySpan<float>)[-42, 12, 42])
            StartRoutine(KeepUp(() => Manager.CreateBalloon(new(x, 12, -150))));
        StartRoutine(KeepUp(() => Manager.CreateBat(new(-14, 28, -120))));
        StartRoutine(KeepUp(() => Manager.CreateEnvelope(new(22, 26, -120))));
    }

    private static IEnumerator<Wait> KeepUp(Func<EasterEggsInfo> spawn)
    {
        while (true)
        {
            // Each pass waits on the very target it made, so a place gets its next one 1.5 seconds
            // after the last has gone.
            var target = spawn();
            yield return Wait.Until(() => !target.IsOn);
            yield return Wait.Seconds(RespawnSeconds);
        }
    }
}
