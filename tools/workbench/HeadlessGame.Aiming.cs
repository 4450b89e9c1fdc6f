using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Weapons;

namespace Holvane.Workbench;

// Aiming and firing, by dragging and releasing the pointer.
public sealed partial class HeadlessGame
{
    /// <summary>The most that one frame moves the pointer, as a share of the window's height.</summary>
    private const float FastestDrag = 0.03f;

    /// <summary>A spot of open water that no button covers.</summary>
    public Vector2 OpenWater => World.ScreenSize * new Vector2(0.5f, 0.62f);

    /// <summary>The pirates who are still alive, the nearest first.</summary>
    public List<TestPirate> Pirates =>
    [
        .. Ships.Where(ship => ship.IsThreat).OrderByDescending(ship => ship.Transform.Position.Z)
            .SelectMany(ship => ship.pirateList).Where(pirate => pirate.eState != EPirateState.dead),
    ];

    /// <summary>Releasing now would fire.</summary>
    public bool IsReadyToFire => Hub.script_nowWeapon is { IsScopeUp: true } gun && gun.Get<Animator>().NormalisedTime >= 1;

    public bool IsBulletFlying => Hub.BulletPool.FindBelow<BulletScript>() is not null;

    /// <summary>
    /// The middle of something that can be hit. For a ship that is the middle of its hull and deckhouses, since the middle of
    /// all that is drawn of it may lie in a gap of its rigging.
    /// </summary>
    public static Vector3 MiddleOf(SceneElement target) => target.Find<TestShip>() is { m_etype.IsGlider: false } ship
        ? ship.gameObject_DetectionArea.Get<Collider>().WorldBounds.Centre
        : target.AllBelow<Collider>().First(collider => !collider.IsTrigger).WorldBounds.Centre;

    /// <summary>One frame of dragging the crosshair towards a point. Returns how far off it was, in units at the point.</summary>
    public float SteerTowards(Vector3 point)
    {
        var (camera, rig) = (Hub.Gun.gunCamera, Hub.cameraControl!);
        var seen = camera.Transform.Rotation.Inverted * (point - camera.Transform.Position);
        var degrees = new Vector2(MathF.Atan2(seen.X, seen.Z), -MathF.Atan2(seen.Y, seen.Z)) * Scalar.RadiansToDegrees;

        // Less than the whole way, since the rig smooths the drag and would overshoot.
        var degreesPerPixel =
            rig.rotSpeedScalar * rig.zoomSlowing * (Hub.isAim ? 1 : 2) / 3 * InputState.ReferenceHeight / World.ScreenSize.Y;
        var drag = degrees / degreesPerPixel * 0.35f;
        MoveBy(drag * MathF.Min(1, FastestDrag * World.ScreenSize.Y / MathF.Max(drag.Length(), 1e-6f)));
        return seen.XY.Length();
    }

    /// <summary>Holds the finger down until the scope is up and on a point. Fails if that takes too long.</summary>
    public void AimAt(Func<Vector3> point, float tolerance = 0.15f)
    {
        if (!Finger.IsDown)
            Press(OpenWater);
        for (var frames = 0; SteerTowards(point()) > tolerance || !IsReadyToFire; frames++)
        {
            if (frames * Sandbox.Frame > 10)
                throw new TimeoutException($"The scope did not settle on {point()}.");
        }
    }

    public void AimAt(SceneElement target) => AimAt(() => MiddleOf(target));

    /// <summary>Aims, fires, and waits until the shot has landed.</summary>
    public void ShootAt(SceneElement target) => ShootAt(() => MiddleOf(target));

    public void ShootAt(Func<Vector3> point)
    {
        AimAt(point);
        Release();
        RunUntil(() => !IsBulletFlying);
    }

    /// <summary>Fires over the nearest ship, clear of all that is drawn of it and low enough for the scope to rise.</summary>
    public void ShootWide()
    {
        var ship = Pirates[0].FindAbove<TestShip>()!;
        ShootAt(() => ship.Transform.Position with { Y = ship.gameObject_ViewArea.Get<Collider>().WorldBounds.Max.Y - 1 });
    }

    /// <summary>Skips the opening launcher: puts a weapon into the player's hands, loaded.</summary>
    public void Equip(int weapon)
    {
        Hub.ChangeWeapon(weapon);
        Run(0.6f);
    }
}
