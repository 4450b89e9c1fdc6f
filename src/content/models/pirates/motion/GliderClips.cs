/*
 * Builds the flying and death clips for hang glider and paraglider pilots, which PirateStates
 * turns into states. Both clips of a craft start from the same base pose, Prone or Seated, so the
 * body stays in place under the wing when death interrupts flight. The flying clips loop between a
 * pose and its mirror image; the death clips play once and borrow the hat's flight from DeckClips.
 */
using static Holvane.Content.Models.Pirates.Anatomy;

namespace Holvane.Content.Models.Pirates.Motion;

/// <summary>What a pirate does under a wing. A pilot's box is measured on his flying pose, sway and all.</summary>
internal static class GliderClips
{
    /// <summary>
    /// Turning the hips by 86 degrees lays the whole body face down. The head is shifted as well,
    /// to make room for bending it far back.
    /// </summary>
    private static readonly Pose Prone = Pose.Rest.Move(Hips, 0, 0.42f, -0.3f).Turn(Hips, 86, 0, 0).Move(Head, 0, 0.1f, 0.14f);
    private static readonly Pose Seated = Pose.Rest.Move(Hips, 0, -0.06f, -0.08f);

    public static Clip HangGliding(string name)
    {
        // Raising the head by 76 against the 86 of the hips leaves the gaze about 10 degrees below
        // level. Hand places are measured along the body, so 0.9 "up" is ahead of a prone pilot.
        var flying = Prone.Looking(-76).Reaching(Side.Left, new(-0.45f, 0.9f, 0.42f))
            .Reaching(Side.Right, new(0.45f, 0.9f, 0.42f));
        // One extreme of the sway. The knees differ, 45 and 5, so mirroring makes the boots kick
        // in turn.
        var banking = flying.Looking(tilt: 12).Leg(Side.Left, 0, 6, 45).Leg(Side.Right, 0, 6, 5).Turn(Hips, 0, 3, 0);
        return new(name, 2.2f) { Loops = true, Keys = [(0, banking), (1.1f, banking.Mirrored())] };
    }

    /// <summary>Hangs limp in the harness.</summary>
    public static Clip HangGliderDeath(string name)
    {
        var dazed = Prone.Feeling(Mood.Dazed);
        // The hat is hidden here because HatFlyingOff has carried it away by about the time this
        // pose is first reached.
        var limp = dazed.Leaning(22).Looking(-55, 0, 20).Arms(68, 8, 8).Legs(55, 8, 15).Hide(Hat);
        // The later keys swing past limp and settle on it: the arms go to 88, then 58, then rest
        // at 68.
        return new(name, 1.3f)
        {
            Keys =
            [
                (0, dazed.Looking(-76).Arms(120, 20, 20)),
                (0.14f, dazed.Leaning(-18).Looking(-75).Arms(20, 100).Legs(-15, 25, 40), Ease.OutCubic),
                (0.7f, limp.Leaning(10).Arms(20).Legs(18), Ease.InQuad), (1, limp.Arms(-10).Legs(-10)), (1.3f, limp),
            ],
            Overlays = [DeckClips.HatFlyingOff],
        };
    }

    /// <summary>Works the lines and dangles his boots.</summary>
    public static Clip Paragliding(string name)
    {
        // The hands pull unevenly, at heights 0.8 and 1, and the mirrored key at half time swaps
        // them.
        var steering = Seated.Leaning(-6, 0, 4).Looking(6, 10)
            .Reaching(Side.Left, new(-0.52f, 0.8f, 0.18f)).Reaching(Side.Right, new(0.52f, 1, 0.14f))
            .Leg(Side.Left, 78, 10, 85).Leg(Side.Right, 82, 10, 35);
        return new(name, 1.8f) { Loops = true, Keys = [(0, steering), (0.9f, steering.Mirrored())] };
    }

    /// <summary>Slumps in the seat.</summary>
    public static Clip ParagliderDeath(string name)
    {
        var dazed = Seated.Feeling(Mood.Dazed);
        var limp = dazed.Leaning(24, 0, 12).Looking(5, 0, 25).Arms(22, 14, 5).Legs(60, 14, 62).Hide(Hat);
        // The slump overshoots before it rests: the lean goes to 38, then 19, then 24, and the
        // knees to 87, 50 and 62.
        return new(name, 1.3f)
        {
            Keys =
            [
                (0, dazed.Arms(60, 60, 60).Legs(80, 10, 60)),
                (0.14f, dazed.Leaning(-25).Arms(0, 120).Legs(100, 28, 0), Ease.OutCubic),
                (0.7f, limp.Leaning(14).Legs(knee: 25), Ease.InQuad), (1, limp.Leaning(-5).Legs(knee: -12)), (1.3f, limp),
            ],
            Overlays = [DeckClips.HatFlyingOff],
        };
    }
}
