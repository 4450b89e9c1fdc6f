namespace Holvane.Game.Battle.Weapons;

// What the player saw through the gun as the finger lifted.
public sealed partial class WeaponScript
{
    /// <summary>Where the gun looked in the frame last drawn, and in the one before it.</summary>
    private Sighting drawn, drawnBefore;

    /// <summary>
    /// The frame that was on the screen as the finger lifted, when that was not the frame last drawn: the finger lifted
    /// while that one was still on its way to the screen, and the player was looking at the one before.
    /// </summary>
    private Sighting? SeenBeforeLastDrawn =>
        Finger.WasReleasedBeforeShown && drawn.Frame == Clock.Frame - 1 && drawnBefore.Frame == Clock.Frame - 2
            ? drawnBefore
            : null;

    /// <summary>
    /// The line of sight in a frame seen: from the gun to the spot that the crosshair was on there, which has sailed on
    /// since with its ship, or along the view of that frame where the crosshair was on nothing.
    /// </summary>
    private Ray SightAsIn(in Sighting seen)
    {
        var eye = gunCamera.Transform.Position;
        var toward = seen.On is { Owner.IsActiveInScene: true } on ? on.ToWorld(seen.Spot) - eye : default;
        return new(eye, toward.LengthSquared() > 0 ? toward.Normalized : seen.Facing * Vector3.UnitZ);
    }

    /// <summary>Keeps where the gun looks, and how far the scope is up, in the frame about to be drawn.</summary>
    private void RememberSight()
    {
        var isInScope = animator.IsIn(GunStates.Aim);
        drawnBefore = drawn;
        drawn = new(Clock.Frame, gunCamera.Transform.Rotation, isInScope, animator.NormalisedTime, null, default);

        // Only a release from the scope fires, and only one while the finger is down can follow.
        if (Finger.IsDown && isInScope && Sights(gunCamera.Sight, out var hit))
        {
            // Sunk a little, as a mark is, so that a line back to it later does not graze past the edge it was on.
            var on = Mark.FrameOf(hit.Collider);
            drawn = drawn with { On = on, Spot = on.ToLocal(hit.Point + gunCamera.Transform.Forward * Mark.Sinking) };
        }
    }

    /// <summary>
    /// A frame as the gun saw it: its view, whether the scope was rising or up and how far, and the spot that the crosshair
    /// was on, in the frame that the spot moves with.
    /// </summary>
    private readonly record struct Sighting(
        long Frame, Quaternion Facing, bool IsInScope, float Raised, Transform? On, Vector3 Spot);
}
