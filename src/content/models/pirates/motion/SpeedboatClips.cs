/*
 * Builds the idle, scare, dodge and death clips for a pirate in a speedboat. The static poses are
 * put together by addition: a crouch plus one gripping hand, or plus both for Riding, which is
 * where the idle starts and where scare and dodge end. Scare and dodge take their length from the
 * event passed in, so the clip ends as it reports. PirateStates supplies those events and wraps
 * the clips in states.
 */
using static Holvane.Content.Models.Pirates.Anatomy;

namespace Holvane.Content.Models.Pirates.Motion;

/// <summary>What a pirate does in a speedboat: unarmed, crouched and holding on.</summary>
internal static class SpeedboatClips
{
    private static readonly Pose OneHanded = Pose.Rest.Reaching(Side.Left, new(-0.2f, 0.38f, 0.52f));
    /// <summary>
    /// Adding the mirror image supplies the right hand. The two poses turn different arms, so
    /// nothing is counted twice.
    /// </summary>
    private static readonly Pose Gripping = OneHanded + OneHanded.Mirrored();
    /// <summary>
    /// Raising the head by 14 nearly cancels the lean of 16, which keeps him looking ahead.
    /// </summary>
    private static readonly Pose Crouched = Pose.Rest.Crouching(0.14f).Leaning(16).Looking(-14);
    private static readonly Pose Riding = Crouched + Gripping;

    /// <summary>Takes the waves in his knees and shakes a fist.</summary>
    public static Clip Idle(string name)
    {
        // Sixteen keys over 4.8 seconds are 0.3 apart and alternate rest and bump. Keep the number
        // even: the last key is then a bump and the loop returns to the rest at 0.
        const int Bumps = 16;
        // Built on OneHanded rather than Riding, because Arm adds to the angles already there and
        // the right arm must start free of its grip.
        var fistUp = (Crouched + OneHanded).Leaning(-10).Arm(Side.Right, 20, 135, 25);
        var fistDown = (Crouched + OneHanded).Leaning(-6).Arm(Side.Right, 35, 90, 80);
        // The chest drops while the hat lifts a little, as if it lagged behind the boat's fall.
        var bump = Pose.Rest.Leaning(5).Move(Chest, 0, -0.035f, 0).HatLifted(0.025f);
        return new(name, 4.8f)
        {
            Loops = true,
            Keys =
            [
                (0, Riding), (0.8f, Riding.Leaning(left: 9)), (1.8f, Riding.Leaning(left: -9).Looking(right: 20)), (2.6f, Riding),
                (2.9f, fistUp), (3.1f, fistDown), (3.3f, fistUp), (3.5f, fistDown), (3.7f, fistUp), (4.1f, Riding),
            ],
            Overlays =
                [[.. Enumerable.Range(0, Bumps).Select(i => new PoseKey(i * 4.8f / Bumps, i % 2 == 0 ? Pose.Rest : bump))]],
        };
    }

    /// <summary>Lets go and flails.</summary>
    public static Clip Scare(string name, ClipEvent atEnd)
    {
        // Starts from Rest, not Riding, so that both hands are off the boat. The arms differ, 150
        // and 95, which makes the mirrored keys look like flailing.
        var flail = Pose.Rest.Feeling(Mood.Frightened).Crouching(0.05f).Leaning(-14, 0, 8).HatLifted(0.2f, 12)
            .Arm(Side.Left, 0, 150, 20).Arm(Side.Right, 0, 95, 40);
        // The fixed keys run to 1.1, so the event must come later than that to keep them in order;
        // PirateStates passes 1.3.
        return new(name, atEnd.Time)
        {
            Keys =
            [
                (0, Riding.Feeling(Mood.Frightened)), (0.18f, flail.HatLifted(0.25f), Ease.OutBack), (0.38f, flail.Mirrored()),
                (0.58f, flail),
                (0.78f, flail.Mirrored()), (1.1f, Riding.Feeling(Mood.Frightened)), (atEnd.Time, Riding),
            ],
            Events = [atEnd],
        };
    }

    /// <summary>Starts, and ducks behind his hands.</summary>
    public static Clip Dodge(string name, ClipEvent atEnd)
    {
        var frightened = Pose.Rest.Feeling(Mood.Frightened);
        var start = frightened.Crouching(0.08f).Leaning(-8).Arms(40, 60, 70).HatLifted(0.2f, -10);
        // The negative outward angle draws the raised arms inward, in front of the face.
        var ducked = frightened.Crouching(0.3f).Leaning(30).Looking(-12).Arms(140, -10, 50);
        // Adding frightened to Riding changes the face and leaves the grip alone. The end event
        // must come after the last fixed key at 0.8.
        return new(name, atEnd.Time)
        {
            Keys =
            [
                (0, Riding + frightened), (0.08f, start, Ease.OutQuad), (0.14f, start), (0.3f, ducked, Ease.OutCubic),
                (0.55f, ducked.Leaning(left: 10)), (0.8f, ducked.Leaning(left: -10)), (atEnd.Time, Riding),
            ],
            Events = [atEnd],
        };
    }

    /// <summary>Somersaults backward off the boat.</summary>
    public static Clip Death(string name)
    {
        var dazed = Pose.Rest.Feeling(Mood.Dazed);
        var sprawled = dazed.Arms(20, 115, 15).Legs(25, 28, 25);
        // The hip angles are totals from the sprawled pose, not steps, and run past 360 so that he
        // keeps turning the same way: -470 is one full turn and 110 degrees more. The figure rises
        // to 1.5, falls behind the boat and shrinks to a hundredth by 0.98, just before the clip
        // ends.
        return new(name, 1)
        {
            Keys =
            [
                (0, dazed + Riding), (0.12f, sprawled.Move(Figure, 0, 0.4f, -0.1f).Turn(Hips, -15, 0, 0), Ease.OutQuad),
                (0.45f, sprawled.Move(Figure, 0.4f, 1.5f, -0.9f).Turn(Hips, -170, 0, 0), Ease.OutQuad),
                (0.85f, sprawled.Move(Figure, 0.9f, 0, -2).Turn(Hips, -400, 0, 0), Ease.InQuad),
                (0.98f, sprawled.Move(Figure, 1, -0.3f, -2.4f).Turn(Hips, -470, 0, 0).Scale(Figure, 0.01f), Ease.Linear),
            ],
            Overlays = [DeckClips.HatFlyingOff],
        };
    }
}
