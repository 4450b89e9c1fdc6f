using Holvane.Content.Templates.Guns;
using Holvane.Content.Templates.Video;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Game.Battle.Weapons;
using Holvane.Game.Panels;
using Holvane.Game.Ui.Hud;

namespace Holvane.Workbench.Bots;

/// <summary>
/// The player that may know everything: it reads the rules' own state, hit points, colliders and the enemy factory's lists,
/// to choose and place its shots, and so bounds what a person can do with the same hand.
/// </summary>
public sealed class UpperBound(HeadlessGame game, Hand hand) : IPlayer
{
    private const int LowHitPoints = 50;

    /// <summary>The radius within which a rocket's burst sinks a hull, as the rules have it.</summary>
    private const float RocketBlast = 30;

    /// <summary>An ammunition crate caught in a burst pays three rockets, each worth a ship or so.</summary>
    private const float RocketCrateWorth = 6;

    /// <summary>A rocket that would sink fewer pirates than this waits while all ships are farther than <see cref="FarOff"/>.</summary>
    private const float RocketPatience = 3;

    private const float FarOff = -380;

    /// <summary>Fewer ships are not worth an air strike.</summary>
    private const int CrowdedStrip = 5;

    public bool IsFighting => game is { TopPanel: BattlePanel, Hub: { isPlaying: true, gameState: GameState.Battle } }
        && !game.World.All<VideoPlayer>().First!.IsPlaying;

    public Ending Ending => !game.Hub.isFail ? Ending.Won : game.Hub.PlayerHp <= 0 ? Ending.ShotDown : Ending.Boarded;

    public void Begin() { }

    public void Fight()
    {
        var hub = game.Hub;
        if (!hub.Gun.IsOn || hub.BulletNumber < 1 || game.Pirates.Count == 0 || game.World.All<BulletView>().First is not null)
            hand.TryClick(null);
        else if (hub.isTelescope)
            hand.TryClick(game.Hud.btn_CloseTelescope);
        else if (game.Hud.firstBomber && hub.dic_AreaShipsRecord.Values.Max() >= CrowdedStrip)
            hand.TryClick(game.Hud.btn_Bomber);
        else if (ChooseTarget() is { } target)
            Shoot(target);
        else
            hand.TryClick(null);
    }

    public void Shop(Action goHome)
    {
        var (weapons, shop) = (DataManager.Instance.list_WeaponData, game.Home.Page<WeaponPanel>(UIPanelType.WeaponPanel));
        for (var next = game.Save.List_WeaponGot.Max() + 1; next < weapons.Count - 1
            && weapons[next].Money <= game.Save.Money; next++)
        {
            game.Click(game.Home.btn_Weapon);
            game.Run(0.3f);
            for (var tries = 0; tries < weapons.Count && !(BuyButton(next) is { } buy && game.CanReach(buy)); tries++)
            {
                game.Drag(game.World.ScreenSize / 2, new(0, -60), frames: 30);
                game.Run(1);
            }

            game.Click(BuyButton(next)!);
            goHome();
        }

        Button? BuyButton(int weapon) => shop.listView2.ShownCell(weapon)?.Get<WeaponItem>().btn_Buy;
    }

    private SceneElement? ChooseTarget()
    {
        var threats = game.Ships.FindAll(ship => ship.IsThreat);
        if (game.Hub.Gun.IsLauncher)
        {
            var best = BestOf(threats.SelectMany(ship => Living(ship).Cast<SceneElement>().Prepend(ship))
                .Concat(Crates(EFlotageType.加子弹)), RocketWorth, out var worth);

            // A poor burst can wait while every ship is still far off: the fleet closes up as it comes.
            if (worth < RocketPatience && threats.All(ship => ship.Transform.Position.Z < FarOff))
                return null;
            return best ?? threats.MaxBy(ship => ship.Transform.Position.Z)!;
        }

        var needed = game.Hub.PlayerHp <= LowHitPoints ? EFlotageType.回血
            : game.Hub.BulletNumber <= 2
                && threats.Sum(ship => Math.Min(ShotsToSink(ship), ShotsToClear(ship))) > game.Hub.BulletNumber ? EFlotageType.加子弹
            : (EFlotageType?)null;
        if (needed is { } kind && Crates(kind).FirstOrDefault() is { } wanted)
            return wanted;

        var nearest = threats.MaxBy(ship => ship.Transform.Position.Z)!;
        // Only a hull that one bullet sinks is worth it before its crew: a bullet at the crew may take two of them.
        if (ShotsToSink(nearest) < ShotsToClear(nearest) && ShotsToSink(nearest) <= 1)
            return nearest;
        return BestOf(threats.SelectMany(Living), BulletWorth, out _) ?? Living(nearest).First();
    }

    /// <summary>
    /// The target whose shot takes the most, the nearer first among equals; none if no shot takes anything. The gun's own
    /// rays decide what a shot is for, since the drawn masts, sails and crew of nearer ships stand in the way of farther ones.
    /// </summary>
    private SceneElement? BestOf(IEnumerable<SceneElement> targets, Func<Ray, float> worth, out float most)
    {
        var from = game.Hub.Gun.gunCamera.Transform.Position;
        var scored = targets.Select(target =>
            (Target: target, Worth: worth(new Ray(from, Vector3.Normalize(HeadlessGame.MiddleOf(target) - from))),
                Near: target.Transform.Position.Z)).Where(aim => aim.Worth > 0).ToList();
        var best = scored.Count == 0 ? default : scored.MaxBy(aim => aim.Worth * 1000 + aim.Near);
        most = best.Worth;
        return best.Target;
    }

    private List<FlotageControl> Crates(EFlotageType kind) =>
        game.World.All<FlotageControl>().ToList().FindAll(crate => crate.eFlotageType == kind && crate.Owner.IsActiveInScene);

    /// <summary>
    /// The pirates that a rocket along a line sinks: it bursts at what it strikes first and sinks every hull near; an
    /// ammunition crate that the burst breaks pays more rockets.
    /// </summary>
    private float RocketWorth(Ray sight)
    {
        if (!Cast.Ray(sight, WeaponScript.Range, LayerMask.Of(Layers.BaseBoard, Layers.Target, Layers.Flotage), out var first))
            return 0;
        var burst = first.Point;
        var worth = 0f;
        HashSet<TestShip> sunk = [];
        foreach (var found in Cast.Sphere(burst, RocketBlast, LayerMask.Of(Layers.BaseBoard, Layers.Flotage)))
        {
            if (found.FindAbove<FlotageControl>() is { eFlotageType: EFlotageType.加子弹 })
                worth += RocketCrateWorth;
            else if (found.Owner.Tag == Tags.BaseBoard && found.Find<TestShip>() is { IsOn: true, IsThreat: true } ship
                && sunk.Add(ship))
                worth += ship.enemyNum;
        }

        return worth;
    }

    /// <summary>
    /// The pirates that a bullet along a line kills: it is meant for the first pirate on the line, passes through his own hull
    /// before him, carries what power a kill leaves over on to whoever stands behind, and stops at any other hull.
    /// </summary>
    private float BulletWorth(Ray sight)
    {
        if (!WeaponScript.Sights(sight, out var mark) || mark.Collider.Find<TestPirate>() is not { } meant)
            return 0;
        var (power, kills, ownHull) = (game.Hub.Gun.mData.Power, 0, meant.FindAbove<TestShip>());
        foreach (var hit in Cast.RayAll(sight, WeaponScript.Range, LayerMask.Of(Layers.Target, Layers.BaseBoard)))
        {
            if (hit.Collider.Owner.Tag == Tags.Target && hit.Collider.Find<TestPirate>() is { eState: not EPirateState.dead } pirate)
            {
                var passing = 1 - pirate.m_info.Armor / (pirate.m_info.Armor + 100f);
                var excess = (int)(power * passing) - pirate.m_info.Hp;
                if (excess < 0)
                    break;
                kills++;
                power = (int)(excess / passing);
                if (power <= 0)
                    break;
            }
            else if (hit.Collider.Owner.Tag == Tags.BaseBoard
                && !(hit.Collider.Find<TestShip>() == ownHull && hit.Distance < mark.Distance))
                break;
        }

        return kills;
    }

    private static IEnumerable<TestPirate> Living(TestShip ship) =>
        ship.pirateList.Where(pirate => pirate.eState != EPirateState.dead);

    private int ShotsToSink(TestShip ship) => ShotsToBreak(ship.m_info);

    private int ShotsToClear(TestShip ship) => Living(ship).Sum(pirate => ShotsToBreak(pirate.m_info));

    private int ShotsToBreak(TestEnemyInfo target) =>
        (int)MathF.Ceiling(target.Hp / MathF.Floor(game.Hub.Gun.mData.Power * 100f / (100 + target.Armor)));

    /// <summary>
    /// Aims at the middle of what can be hit of the target, which it reads from the start. It steers and reacts with a person's
    /// hand, not a steadier one of its own, so that what it wins bounds what a person who knew as much could win.
    /// </summary>
    private void Shoot(SceneElement target) => hand.Shoot(() => target.Owner.IsActiveInScene
        ? new Aim(target.Owner, HeadlessGame.MiddleOf(target), IsFinal: true, IsReadable: true)
        : null);
}
