using static Holvane.Content.Models.Pirates.Anatomy;

namespace Holvane.Content.Models.Pirates.Motion;

/// <summary>What a pirate does on the deck of a ship.</summary>
internal static class DeckClips
{
    private static readonly Pose Standing = Pose.Rest.Crouching(0.02f);
    private static readonly Pose Ready = Standing.Holding(new(0.17f, 0.17f, 0.34f), up: 28, right: -64);
    private static readonly Pose Startled = Pose.Rest.Feeling(Mood.Frightened);

    /// <summary>Rolls with the ship, looks about, and now and then waves his gun at the player.</summary>
    public static Clip Idle(string name)
    {
        var jeer = Standing.Brandishing(new(0.5f, 0.98f, 0.2f), 65, 10).Arm(Side.Left, 10, 35, 70).Leaning(-6, 0, 7).Looking(-10);
        var pump = Pose.Rest.Crouching(0.08f).Brandishing(new(0.5f, 0.7f, 0.28f), 55, 10).Arm(Side.Left, 0, 30, 85).Leaning(4);
        return new(name, 8)
        {
            Loops = true,
            Keys =
            [
                (0, Ready), (0.9f, Ready), (1.3f, Ready.Looking(right: 38).Leaning(twist: 10)),
                (2, Ready.Looking(right: 42).Leaning(twist: 12)),
                (2.5f, Ready.Looking(right: -35, tilt: 5).Leaning(twist: -10)),
                (3.2f, Ready.Looking(right: -38).Leaning(twist: -12)),
                (3.6f, Ready), (5, Ready.Looking(5, tilt: -6)), (5.3f, pump), (5.55f, jeer, Ease.OutBack), (5.8f, pump),
                (6.05f, jeer, Ease.OutBack), (6.5f, jeer), (7, Ready),
            ],
            Overlays = [Rolling(8, swings: 6)],
        };
    }

    /// <summary>Swings a flare over his head.</summary>
    public static Clip Signal(string name)
    {
        var raised = Standing.Show(Flare).Looking(-12);
        return new(name, 1.3f)
        {
            Loops = true,
            Keys =
            [
                (0, raised.Brandishing(new(0.45f, 1.08f, 0.08f), 88, 0).Arm(Side.Left, 0, 30, 40).Leaning(left: 14)
                    .Move(Hips, -0.04f, 0, 0)),
                (0.65f, raised.Brandishing(new(0.62f, 1, 0.08f), 65, 70).Arm(Side.Left, 0, 60, 30).Leaning(left: -12)
                    .Move(Hips, 0.04f, 0, 0)),
            ],
        };
    }

    /// <summary>Jumps out of his hat, lands on his seat, trembles and scrambles up again.</summary>
    public static Clip Scare(string name, ClipEvent atEnd)
    {
        var leap = Startled.Move(Figure, 0, 0.4f, 0).Stretched(1.1f).Legs(35, 22, 60).HatLifted(0.45f, 20)
            .Brandishing(new(0.7f, 0.95f, 0.1f), 70, 60).Arm(Side.Left, 0, 140, 20);
        var seated = Startled.Move(Hips, 0, -0.42f, -0.08f).Legs(75, 20, 25).Leaning(-12)
            .Brandishing(new(0.55f, 0.5f, 0.3f), 70, 50).Reaching(Side.Left, new(-0.3f, 0.7f, 0.35f));
        return new(name, atEnd.Time)
        {
            Keys =
            [
                (0, Ready.Feeling(Mood.Frightened).Stretched(0.9f)), (0.2f, leap, Ease.OutCubic),
                (0.45f, seated.Stretched(0.88f).HatLifted(0.5f, -25), Ease.InQuad),
                (0.6f, seated.HatLifted(-0.03f, 12), Ease.InQuad),
                (0.75f, seated.Looking(right: 30)), (0.9f, seated.Looking(right: -30)), (1.05f, seated.Looking(right: 20)),
                (1.3f, Pose.Rest.Crouching(0.25f).Leaning(25).Holding(new(0.17f, 0.2f, 0.34f), 30, -60)), (atEnd.Time, Ready),
            ],
            Events = [atEnd],
        };
    }

    /// <summary>
    /// Starts, ducks, and peeps up again, all on the spot. The start is quick, because the slow-motion camera shows no more
    /// than its first tenth of a second.
    /// </summary>
    public static Clip Dodge(string name, ClipEvent atEnd)
    {
        var start = Startled.Crouching(0.01f).Stretched(1.06f).Leaning(-10).HatLifted(0.2f, 10)
            .Brandishing(new(0.6f, 0.6f, 0.3f), 60, 20).Arm(Side.Left, 30, 70, 70);
        var ducked = Startled.Crouching(0.32f).Leaning(28, 0, 10).Looking(-14)
            .Brandishing(new(0.55f, 0.35f, 0.25f), 75, 60).Reaching(Side.Left, new(-0.34f, 1.05f, 0.16f));
        return new(name, atEnd.Time)
        {
            Keys =
            [
                (0, Ready.Feeling(Mood.Frightened)), (0.08f, start, Ease.OutQuad), (0.14f, start),
                (0.3f, ducked.HatLifted(0.3f, -15), Ease.OutCubic),
                (0.42f, ducked, Ease.InQuad), (0.62f, ducked.Looking(right: 28)), (0.82f, ducked.Looking(right: -28)),
                (atEnd.Time, Ready),
            ],
            Events = [atEnd],
        };
    }

    /// <summary>
    /// The first shot leaves as the clip begins, so it begins on the aim; the second kick meets the rest of the burst.
    /// </summary>
    public static Clip Fire(string name, ClipEvent onAim, ClipEvent atEnd)
    {
        var braced = Pose.Rest.Crouching(0.08f).Leaning(5, 32).Looking(0, -32, -8);
        var aim = braced.Holding(new(0.2f, 0.42f, 0.3f), 5, -32);
        var kick = braced.Holding(new(0.24f, 0.46f, 0.22f), 17, -32).Leaning(-13).HatLifted(0.07f).Move(Hips, 0, 0, -0.06f);
        return new(name, atEnd.Time)
        {
            Keys =
            [
                (0, aim), (0.07f, kick, Ease.OutCubic), (0.2f, aim), (0.27f, kick, Ease.OutCubic), (0.5f, aim), (1, aim),
                (atEnd.Time, Ready),
            ],
            Events = [onAim, atEnd],
        };
    }

    /// <summary>
    /// Loses his hat, pirouettes, keels over with his boots in the air and shrinks away, all within the second for which
    /// the fallen stay on deck.
    /// </summary>
    public static Clip Death(string name)
    {
        var dazed = Pose.Rest.Feeling(Mood.Dazed);
        var struck = dazed.Move(Figure, 0, 0.25f, -0.1f).Stretched(1.1f).Leaning(-18).Arms(40, 80, 15).Legs(25, 15, 20);
        var twirled = dazed.Turn(Figure, -12, 360, 0).Move(Figure, 0, 0.15f, 0).Looking(-10, 0, 15)
            .Reaching(Side.Right, new(0, 0.4f, 0.3f)).Arm(Side.Left, 0, 145, 10).Leg(Side.Left, 50, 25, 70);
        var flat = dazed.Turn(Figure, -88, 360, 0).Move(Figure, 0, 0.24f, 0.4f).Arms(0, 100).Looking(20);
        return new(name, 1)
        {
            Keys =
            [
                (0, dazed.Arms(30, 30, 60)), (0.1f, struck, Ease.OutCubic), (0.45f, twirled, Ease.OutQuad),
                (0.66f, flat.Legs(30, 15, 20), Ease.InQuad),
                (0.77f, flat.Move(Figure, 0, 0.12f, 0).Legs(85, 22, 5), Ease.OutQuad),
                (0.86f, flat.Legs(60, 18, 10)),
                (0.98f, flat.Legs(40, 18, 10).Move(Figure, 0, 0, -0.8f).Scale(Figure, 0.01f), Ease.InQuad),
            ],
            Overlays = [HatFlyingOff],
        };
    }

    internal static PoseKey[] HatFlyingOff =>
    [
        (0, Pose.Rest), (0.3f, Pose.Rest.HatLifted(1, 200), Ease.OutCubic),
        (0.75f, Pose.Rest.HatLifted(0.7f, 400).Move(Hat, 0.5f, 0, 0.2f), Ease.Linear),
    ];

    /// <summary>Sea legs: the hips go one way and the shoulders the other.</summary>
    private static PoseKey[] Rolling(float seconds, int swings)
    {
        var roll = Pose.Rest.Move(Hips, 0.035f, 0, 0).Leaning(left: 4).Looking(tilt: -3)
            .Turn(LegOf(Side.Left), 0, 0, -3).Turn(LegOf(Side.Right), 0, 0, -3);
        return [.. Enumerable.Range(0, swings)
            .Select(i => new PoseKey(i * seconds / swings, i % 2 == 0 ? roll : roll.Mirrored()))];
    }
}
