using Holvane.Game.Panels;
using Holvane.Game.Ui.Hud;

namespace Holvane.Workbench.Bots;

// Playing from what the screen shows, a beat after seeing, with a hand that errs.
public sealed partial class Bot
{
    /// <summary>No shot leaves sooner than this after its target was first seen.</summary>
    private const float LeastReaction = 0.6f;

    private const float ReactionSpread = 0.3f;

    /// <summary>
    /// The hand's error on each axis, as a share of the window's height: a round error of this spread misses by 1.25 times as
    /// much on average, about 1 %.
    /// </summary>
    private const float HandError = 0.008f;

    /// <summary>The share of the way to its mark that the hand moves in a frame; the view lags the hand, so not all of it.</summary>
    private const float SteerShare = 0.35f;

    /// <summary>The most that the hand moves in a frame, as a share of the window's height.</summary>
    private const float FastestHand = 0.03f;

    /// <summary>On the mark: within this share of the window's height, for this many frames running.</summary>
    private const float OnMark = 0.003f;

    private const int SteadyFrames = 3;

    /// <summary>The scope looks up a little before the gun will fire; a player learns to give it this long.</summary>
    private const float ScopeSettling = 0.15f;

    /// <summary>This many marked ships are worth the free air strike.</summary>
    private const int CrowdedSea = 5;

    private const int LowRounds = 2;
    private const float LowHealth = 0.5f;

    /// <summary>How far ahead a point is taken to tell how far the view turned.</summary>
    private const float FarAhead = 1000;

    private readonly Dictionary<SceneObject, float> firstSeen = [];
    private Eyes? eyes;

    /// <summary>How far the view moves on screen for each pixel that the hand drags: learnt as it plays.</summary>
    private float screenPerDrag = 1.8f;

    private float dragTally, turnTally;

    /// <summary>Plays as a person: from the screen alone, as slow to react as one, and as unsteady.</summary>
    public bool IsPerson { get; init; }

    private Eyes Eye => eyes ??= new(game);

    private bool IsPersonFighting => game.TopPanel is BattlePanel && !Video.IsPlaying && Eye.IsGunInHand;

    private void FightAsPerson()
    {
        var (taken, goal) = Eye.Tally;
        if (Eye.Bullets < 1 || Eye.IsBulletRiding || taken >= goal || Eye.MarkedShips().Count == 0)
        {
            Notice();
            TryClick(null);
            return;
        }

        if (Eye.IsTelescopeShown)
            TryClick(game.Hud.btn_CloseTelescope);
        else if (Eye.IsFreeAirStrikeShown && Eye.MarkedShips().Count >= CrowdedSea)
            TryClick(game.Hud.btn_Bomber);
        else
            TakeAShot();
    }

    /// <summary>Holds, finds a mark, steers onto it and lets go once the scope is up and the mark has been seen long enough.</summary>
    private void TakeAShot()
    {
        // Which gun is in hand shows in the hand, and in the scope's reticle.
        var gun = game.Hub.Gun;
        var error = new Vector2(Gaussian(), Gaussian()) * HandError * Eye.Screen.Y;
        var reaction = LeastReaction + ReactionSpread * random.NextSingle();
        Mark? mark = null;
        (SceneObject Thing, Vector3 Point)? last = null;
        float? scopeSince = null;
        var steady = 0;

        game.Press(game.OpenWater);
        for (var frames = 0; frames * Sandbox.FrameSeconds < LongestAim; frames++)
        {
            if (!IsPersonFighting || game.Hub.Gun != gun || Eye.IsBulletRiding)
                break;
            Notice();
            mark = Choose(gun.IsLauncher, mark);
            if (mark?.Seen() is not { } seen)
                break;

            var scoped = Eye.IsScopeUp;
            // The hand follows a mark that sails on by moving as far as the mark seemed to move in the last frame.
            var drift = last is { } before && before.Thing == seen.Thing
                ? Eye.View.WorldToScreen(2 * seen.Point - before.Point).XY - seen.Pixel
                : Vector2.Zero;
            last = (seen.Thing, seen.Point);
            var off = Steer(seen.Pixel + (scoped && mark.IsFinal ? error : Vector2.Zero), drift);
            scopeSince = scoped ? scopeSince ?? Clock.UnscaledNow : null;
            steady = off < OnMark * Eye.Screen.Y ? steady + 1 : 0;
            if (mark.IsFinal && Clock.UnscaledNow - scopeSince >= ScopeSettling && steady >= SteadyFrames && Clock.UnscaledNow - firstSeen.GetValueOrDefault(seen.Thing, float.MaxValue) >= reaction)
            {
                game.Release();
                return;
            }
        }

        // Nothing worth the bullet: the second finger drops the scope.
        game.Tap(game.Pointer, finger: 1);
        game.Release();
    }

    /// <summary>Keeps to its mark while that is in view, or picks the next.</summary>
    private Mark? Choose(bool launcher, Mark? current)
    {
        var ships = Eye.MarkedShips();
        if (current is { } kept && kept.Thing.IsActiveInScene && (kept.Ship is null || ships.Contains(kept.Ship))
            && (kept.IsFinal || !Eye.IsScopeUp || launcher))
            return kept;

        var seen = ships.Select(ship => Eye.Ship(ship)).OfType<Sighting>().ToList();
        if (seen.Count == 0)
            return null;

        if (launcher)
        {
            var crowd = seen.MaxBy(ship => seen.Where(other => Vector3.Distance(ship.Point, other.Point) < RocketReach)
                .Sum(other => Eye.Crew(other.Thing, unhidden: false).Count + 1));
            return ShipMark(crowd.Thing, isFinal: true, Eye.SolidRise(crowd.Thing));
        }

        var (taken, goal) = Eye.Tally;
        var crate = Eye.Health <= LowHealth ? Eye.Crates(health: true).Cast<Sighting?>().FirstOrDefault()
            : Eye.Bullets <= LowRounds && goal - taken > Eye.Bullets ? Eye.Crates(health: false).Cast<Sighting?>().FirstOrDefault()
            : null;
        if (crate is { Thing: var box })
            return new(box, null, true,
                () => box.FindBelow<MeshRenderer>() is { WorldBounds: var drawn } ? Eye.See(box, drawn.Centre, drawn.Size.Y) : null);

        var nearest = seen.MinBy(ship => ship.Depth).Thing;
        if (!Eye.IsScopeUp)
            return ShipMark(nearest, isFinal: false);

        // Through the scope: the pirate nearest the sight of those who show, or of any if the ship hides them all.
        var crew = Eye.Crew(nearest, unhidden: true);
        if (crew.Count == 0)
            crew = Eye.Crew(nearest, unhidden: false);
        if (crew.Count == 0)
            return ShipMark(nearest, isFinal: false);
        var pirate = crew.MinBy(man => Vector2.Distance(man.Pixel, Eye.Middle));
        var part = pirate.Thing.AllBelow<MeshRenderer>().MinBy(piece => Vector3.Distance(piece.WorldBounds.Centre, pirate.Point))!;
        return new(pirate.Thing, nearest, true, () => part.Owner.IsActiveInScene
            ? Eye.See(pirate.Thing, part.WorldBounds.Centre, pirate.Thing.AllBelow<MeshRenderer>()
                .Aggregate(Bounds.Empty, (sum, piece) => sum.Including(piece.WorldBounds)).Size.Y)
            : null);
    }

    private Mark ShipMark(SceneObject ship, bool isFinal, float rise = 0.5f) =>
        new(ship, ship, isFinal, () => Eye.Ship(ship, rise));

    /// <summary>Keeps the moment at which each pirate, ship and crate in view was first seen.</summary>
    private void Notice()
    {
        if (Eye.IsBulletRiding || game.TopPanel is not BattlePanel)
            return;
        var now = Clock.UnscaledNow;
        foreach (var ship in Eye.MarkedShips())
        {
            if (Eye.Ship(ship) is { } hull && Eye.IsOnScreen(hull.Pixel))
                firstSeen.TryAdd(ship, now);
            foreach (var pirate in Eye.Crew(ship, unhidden: false))
            {
                if (Eye.IsOnScreen(pirate.Pixel))
                    firstSeen.TryAdd(pirate.Thing, now);
            }
        }

        foreach (var crate in Eye.Crates(health: true).Concat(Eye.Crates(health: false)))
            firstSeen.TryAdd(crate.Thing, now);
    }

    /// <summary>
    /// One frame of moving the hand towards a spot of the window, and along with the spot's drift across it. Returns how far off
    /// the sight was, in pixels.
    /// </summary>
    private float Steer(Vector2 spot, Vector2 drift)
    {
        var offset = spot - Eye.Middle;
        var drag = (offset * SteerShare + drift) / screenPerDrag;
        var fastest = FastestHand * Eye.Screen.Y;
        if (drag.Length() > fastest)
            drag *= fastest / drag.Length();

        var view = Eye.View.Transform;
        var ahead = view.Position + view.Forward * FarAhead;
        game.MoveBy(drag);
        if (!Eye.IsGunInHand)
            return offset.Length();
        var turned = Vector2.Distance(Eye.Middle, Eye.View.WorldToScreen(ahead).XY);

        // The hand learns the view's pace from how far it turns for a drag, over the last few tenths of a second.
        (dragTally, turnTally) = (dragTally * 0.9f + drag.Length(), turnTally * 0.9f + turned);
        if (dragTally > 0.02f * Eye.Screen.Y)
            screenPerDrag = Math.Clamp(turnTally / dragTally, 0.3f, 6);
        return offset.Length();
    }

    /// <summary>Buys the next rifle of the shop for as long as the coins on the header suffice for the price on its row.</summary>
    private void ShopByEye()
    {
        var shop = game.Home.Page<WeaponPanel>(UIPanelType.WeaponPanel);
        for (var bought = true; bought;)
        {
            bought = false;
            game.Click(game.Home.btn_Weapon);
            game.Run(0.3f);
            for (var row = 0; row < shop.listView2.Count; row++)
            {
                // The list keeps where it was left, so the row may lie either way.
                for (var tries = 0; tries < 20 && !IsLegible(Row(row)); tries++)
                {
                    var shown = shop.listView2.ShownCells;
                    var isAbove = shown.Length > 0 && shown[0].Index > row;
                    game.Drag(game.World.ScreenSize / 2, new(0, isAbove ? 60 : -60), frames: 30);
                    game.Run(1);
                }

                if (Row(row) is not { } item || item.obj_Got.IsActiveInScene)
                    continue;
                if (int.Parse(item.text_Money.Text, System.Globalization.CultureInfo.InvariantCulture) <= Eye.Coins
                    && game.CanReach(item.btn_Buy))
                {
                    game.Click(item.btn_Buy);
                    bought = true;
                }

                break;
            }

            GoHome();
        }
    }

    /// <summary>A row of the shop, if it is on the screen.</summary>
    private WeaponItem? Row(int row) =>
        game.Home.Page<WeaponPanel>(UIPanelType.WeaponPanel).listView2.ShownCell(row)?.Get<WeaponItem>();

    /// <summary>Whether a row shows its mark of a rifle owned, or a buy button within reach.</summary>
    private bool IsLegible(WeaponItem? row) => row is not null && (row.obj_Got.IsActiveInScene || game.CanReach(row.btn_Buy));

    /// <summary>What the hand steers for, and whether a shot may leave on it or it only brings the scope up.</summary>
    private sealed record Mark(SceneObject Thing, SceneObject? Ship, bool IsFinal, Func<Sighting?> Seen);
}
