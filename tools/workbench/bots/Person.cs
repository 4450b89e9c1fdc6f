using Holvane.Content.Templates.Video;
using Holvane.Game.Panels;
using Holvane.Game.Ui.Hud;

namespace Holvane.Workbench.Bots;

/// <summary>
/// Plays as a person, from what the screen shows alone. A ship is crewed while a marker is drawn over it, and the markers
/// last read are kept in mind while the scope hides them; pirates are found where they are drawn and nothing hides them;
/// how far off a ship is, is judged by where it meets the sea below the horizon.
/// </summary>
public sealed class Person(HeadlessGame game, Eyes eye, Hand hand) : IPlayer
{
    /// <summary>This many marked ships are worth the free air strike.</summary>
    private const int CrowdedSea = 5;

    private const int LowRounds = 2;
    private const float LowHealth = 0.5f;

    /// <summary>Ships this close together, by the eye's judgement, go down to one rocket.</summary>
    private const float RocketReach = 34;

    /// <summary>What the hand steers for while every marked ship lies beyond a side.</summary>
    private static readonly object Side = new();

    private List<DrawnMarker> markers = [];

    /// <summary>The ships that the markers last read stand for.</summary>
    private List<SceneObject> marked = [];

    public bool IsFighting => game.TopPanel is BattlePanel && !game.World.All<VideoPlayer>().First!.IsPlaying && eye.IsGunInHand;

    public Ending Ending => eye.IsVictoryShown ? Ending.Won : eye.Health <= 0 ? Ending.ShotDown : Ending.Boarded;

    public void Begin() => (markers, marked) = ([], []);

    public void Fight()
    {
        var (taken, goal) = eye.Tally;
        if (eye.Bullets < 1 || eye.IsBulletRiding || taken >= goal || Finger.IsDown)
        {
            hand.TryClick(null);
            return;
        }

        if (eye.IsTelescopeShown)
        {
            hand.TryClick(game.Hud.btn_CloseTelescope);
            return;
        }

        // A look at the markers before each shot, once they are back in full.
        if (!Read())
        {
            hand.TryClick(null);
            return;
        }

        if (eye.IsFreeAirStrikeShown && markers.Sum(marker => marker.Ships) >= CrowdedSea)
        {
            hand.TryClick(game.Hud.btn_Bomber);
            return;
        }

        var launcher = game.Hub.Gun.IsLauncher;
        Mark? mark = null;
        hand.Shoot(() =>
        {
            Read();
            mark = Choose(launcher, mark);
            return mark?.Next();
        });
    }

    /// <summary>Reads the markers if any is drawn legibly, and keeps what they stand for. Returns whether it read any.</summary>
    private bool Read()
    {
        var now = eye.Markers();
        if (now.Count == 0)
            return false;
        (markers, marked) = (now, eye.MarkedShips(now));
        return true;
    }

    /// <summary>Keeps to its mark while that is in view, or picks the next.</summary>
    private Mark? Choose(bool launcher, Mark? current)
    {
        if (current is { IsHeld: true } kept && kept.Next() is not null)
            return kept;

        var seen = marked.Select(ship => eye.Ship(ship)).OfType<Sighting>().ToList();
        if (seen.Count == 0)
        {
            if (markers.Find(marker => marker.IsAtSide) is not { IsAtSide: true } side)
                return null;
            var far = eye.Beyond(side);
            return new(Side, false, false,
                () => marked.Exists(ship => eye.Ship(ship) is not null) ? null : new Aim(Side, far, false, false));
        }

        if (launcher)
        {
            var judged = seen.Select(ship => (ship.Thing, Sea: eye.SeaPoint(ship.Thing), Worth: eye.Crew(ship.Thing).Count + 1))
                .ToList();
            var crowd = judged.MaxBy(ship => judged.Where(other => ship.Sea is { } one && other.Sea is { } two
                && Vector3.Distance(one, two) < RocketReach).Sum(other => other.Worth));
            var rise = eye.SolidRise(crowd.Thing);
            return new(crowd.Thing, true, true, () => AimAt(eye.Ship(crowd.Thing, rise), true));
        }

        var (taken, goal) = eye.Tally;
        var crate = eye.Health <= LowHealth ? eye.Crates(health: true).Cast<Sighting?>().FirstOrDefault()
            : eye.Bullets <= LowRounds && goal - taken > eye.Bullets
                ? eye.Crates(health: false).Cast<Sighting?>().FirstOrDefault()
            : null;
        if (crate is { Thing: var box })
            return new(box, true, true, () => AimAt(eye.Crate(box), true));

        // Of the nearest ship that shows any of its crew large enough to read, the pirate nearest the sight: as the scope comes
        // up, the crew grows legible. Through the scope, the hull of the nearest ship if no pirate shows, since a pirate whom
        // the hull hides cannot be seen, and so cannot be aimed at.
        var byRange = seen.Select(ship => ship.Thing).OrderBy(eye.Range).ToList();
        foreach (var ship in byRange)
        {
            if (eye.Crew(ship).FindAll(eye.IsReadable) is not { Count: > 0 } crew)
                continue;
            var pirate = crew.MinBy(man => Vector2.Distance(man.Pixel, eye.Middle));
            if (eye.PartNear(pirate.Thing, pirate.Point) is not { } part)
                continue;
            return new(pirate.Thing, true, true, () => AimAt(eye.Part(pirate.Thing, part), true));
        }

        var (nearest, isFinal) = (byRange[0], eye.IsScopeUp);
        var hull = isFinal ? eye.SolidRise(nearest) : 0.5f;
        return new(nearest, isFinal, false, () => AimAt(eye.Ship(nearest, hull), isFinal));
    }

    private Aim? AimAt(Sighting? seen, bool isFinal) =>
        seen is { } sighting ? new Aim(sighting.Thing, sighting.Point, isFinal, eye.IsReadable(sighting)) : null;

    /// <summary>Buys the next rifle of the shop for as long as the coins on the header suffice for its row's price.</summary>
    public void Shop(Action goHome)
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
                if (int.Parse(item.text_Money.Text, System.Globalization.CultureInfo.InvariantCulture) <= eye.Coins
                    && game.CanReach(item.btn_Buy))
                {
                    game.Click(item.btn_Buy);
                    bought = true;
                }

                break;
            }

            goHome();
        }
    }

    /// <summary>A row of the shop, if it is on the screen.</summary>
    private WeaponItem? Row(int row) =>
        game.Home.Page<WeaponPanel>(UIPanelType.WeaponPanel).listView2.ShownCell(row)?.Get<WeaponItem>();

    /// <summary>Whether a row shows its mark of a rifle owned, or a buy button within reach.</summary>
    private bool IsLegible(WeaponItem? row) => row is not null && (row.obj_Got.IsActiveInScene || game.CanReach(row.btn_Buy));

    /// <summary>
    /// What the hand steers for; whether a shot may leave on it or it only brings the scope up; and whether it is held while in
    /// view, or given up as soon as a pirate can be read.
    /// </summary>
    private sealed record Mark(object Thing, bool IsFinal, bool IsHeld, Func<Aim?> Next);
}
