/*
 * Fights one battle step at a time for the bot, reading the game's own state. Fight returns early
 * when no shot can be taken, lets a reaction time pass, then closes the telescope, calls the
 * bomber or passes ChooseTarget's pick to Shoot. The choice rests on how many shots a target's hit
 * points and armour cost. Shoot holds the pointer down, steers frame by frame and fires by letting
 * go.
 */
using Holvane.Content.Templates.Guns;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Game.Ui.Hud;

namespace Holvane.Workbench.Bots;

// Choosing a target and taking the shot.
public sealed partial class Bot
{
    private const float QuickestReaction = 0.35f;
    private const float SlowestReaction = 0.7f;

    /// <summary>The spread of its aim, as a share of the scope's field of view: three or four pixels.</summary>
    private const float Unsteadiness = 0.0045f;

    private const float LongestAim = 4;
    private const float RocketReach = 34;
    private const int LowHitPoints = 50;

    /// <summary>Fewer ships are not worth an air strike.</summary>
    private const int CrowdedStrip = 5;

    private bool IsFighting =>
        game is { TopPanel: BattlePanel, Hub: { isPlaying: true, gameState: GameState.Battle } } && !Video.IsPlaying;

    private void Fight()
    {
        var hub = game.Hub;
        if (!hub.Gun.IsOn || hub.BulletNumber < 1 || game.Pirates.Count == 0 || game.World.All<BulletView>().First is not null)
        {
            TryClick(null);
            return;
        }

        game.Run(float.Lerp(QuickestReaction, SlowestReaction, random.NextSingle()) * Slowness);
        // The game ran on during the reaction time, so the battle may have ended or the last
        // pirate gone.
        if (!IsFighting || game.Pirates.Count == 0)
            return;

        if (hub.isTelescope)
            TryClick(game.Hud.btn_CloseTelescope);
        else if (game.Hud.firstBomber && hub.dic_AreaShipsRecord.Values.Max() >= CrowdedStrip)
            TryClick(game.Hud.btn_Bomber);
        else
            Shoot(ChooseTarget());
    }

    private SceneElement ChooseTarget()
    {
        var threats = game.Ships.FindAll(ship => ship.IsThreat);
        // A launcher takes the ship with the fullest surroundings: ships with enemyNum 3 and 2
        // within reach of each other score 4 + 3 = 7.
        if (game.Hub.Gun.IsLauncher)
            return threats.MaxBy(ship =>
                threats.Where(other => Distance(ship, other) < RocketReach).Sum(other => other.enemyNum + 1))!;

        // Low hit points come before low ammunition. With neither need this stays null, which
        // matches no crate.
        var needed = game.Hub.PlayerHp <= LowHitPoints ? EFlotageType.回血
            : game.Hub.BulletNumber <= 2
                && threats.Sum(ship => Math.Min(ShotsToSink(ship), ShotsToClear(ship))) > game.Hub.BulletNumber ? EFlotageType.加子弹
            : (EFlotageType?)null;
        if (game.World.All<FlotageControl>().ToList().Find(crate => crate.eFlotageType == needed) is { } wanted)
            return wanted;

        var nearest = threats.MaxBy(ship => ship.Transform.Position.Z)!;
        // On a tie the crew is shot at, not the hull.
        return ShotsToSink(nearest) < ShotsToClear(nearest) ? nearest : Living(nearest).First();

        static float Distance(TestShip a, TestShip b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);
    }

    private static IEnumerable<TestPirate> Living(TestShip ship) =>
        ship.pirateList.Where(pirate => pirate.eState != EPirateState.dead);

    private int ShotsToSink(TestShip ship) => ShotsToBreak(ship.m_info);

    private int ShotsToClear(TestShip ship) => Living(ship).Sum(pirate => ShotsToBreak(pirate.m_info));

    /// <summary>
    /// Damage is rounded down before the division and shots up after it: power 50 against armour 25
    /// deals 40, so 100 hit points take 3 shots.
    /// </summary>
    private int ShotsToBreak(TestEnemyInfo target) =>
        (int)MathF.Ceiling(target.Hp / MathF.Floor(game.Hub.Gun.mData.Power * 100f / (100 + target.Armor)));

    private void Shoot(SceneElement target)
    {
        var gun = game.Hub.Gun;
        var spread = Unsteadiness * gun.mData.FieldOfView * Scalar.DegreesToRadians
            * Vector3.Distance(target.Transform.Position, gun.Transform.Position);
        // Drawn once per shot, so the hand settles on one slightly wrong point instead of
        // trembling around the right one.
        var error = new Vector3(Gaussian(), Gaussian(), 0) * spread;

        game.Press(game.OpenWater);
        for (var frames = 0; frames * Sandbox.FrameSeconds < LongestAim; frames++)
        {
            if (!IsFighting || game.Hub.Gun != gun || !target.Owner.IsActiveInScene)
                break;
            // Steering comes first in the condition, so the sight keeps following the target while
            // the gun is not ready.
            if (game.SteerTowards(HeadlessGame.MiddleOf(target) + error) < 0.25f && game.IsReadyToFire)
            {
                game.Release();
                return;
            }
        }

        // The target is gone, or cannot be had: the second finger drops the scope and saves the bullet.
        game.Tap(game.Pointer, finger: 1);
        game.Release();
    }

    /// <summary>
    /// Box-Muller transform; 1 - NextSingle() is never zero, which keeps the logarithm finite.
    /// </summary>
    private float Gaussian() => MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
}
