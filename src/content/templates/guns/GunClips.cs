/*
 * Turns one gun's measurements into the state graph that its Animator plays. Poses build on one
 * another: a Move or Turn adds to the pose it is called on, so a change to Lowered carries into
 * those derived from it. The Aim flag takes the gun between Idle, Aim and Back. No transition
 * leads to the shots, the reloads or TakeDown, so they must be played by name, as GunHandling does
 * with OtherReload. Clip events call WeaponScript methods.
 */
using Holvane.Content.Models.Guns;
using Holvane.Game.Battle.Weapons;
using static Holvane.Engine.Animation.Transition;

namespace Holvane.Content.Templates.Guns;

/// <summary>How a gun is handled. Poses are measured from the eye, and every state leads back to one that can aim.</summary>
internal sealed class GunClips(Gun gun, EWeaponName name)
{
    public const string Idle = "Idle";
    /// <summary>
    /// GunHandling shifts this object every frame while the clips pose only Held and what is below
    /// it, so neither overwrites the other.
    /// </summary>
    public const string Mount = "Mount";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";

    private const string Draw = "Draw";
    private const string Held = Mount + "/Held";
    private const string Bolt = Held + "/" + Gun.BoltName;
    private const string Round = Held + "/" + Gun.RoundName;
    private const string Left = Held + "/" + LeftHand;
    private const string Right = Held + "/" + RightHand;

    /// <summary>
    /// GunHandling reads the progress of Aim as how far the gun is raised, so this also times the
    /// sight: it fades in between 0.55 and 0.95 of the way, from 0.165 to 0.285 seconds.
    /// </summary>
    private const float RaiseSeconds = 0.3f;
    private const float LowerSeconds = 0.24f;
    private const float EyeRelief = 0.1f;

    /// <summary>At the hip, with the muzzle just short of the warning line so that it hides no lane.</summary>
    private Pose Lowered => Pose.Rest.Move(Held, gun.Hip).Turn(Held, 0, -15, 4);

    private Pose Stowed => Lowered.Move(Held, 0.08f, -0.36f, -0.1f).Turn(Held, 32, -10, 0);

    /// <summary>Canted, to show what the hands are doing.</summary>
    private Pose Working => Lowered.Move(Held, -0.03f, 0.035f, 0).Turn(Held, -5, -8, 24);

    private bool IsLauncher => name == EWeaponName.RL01;

    /// <summary>
    /// Subtracting the eyepiece's own offset leaves it straight ahead of the eye at EyeRelief. With
    /// an eyepiece at (0, 0.07, -0.1), Held goes to (0, -0.07, 0.2).
    /// </summary>
    private Pose Aimed => Pose.Rest.Move(Held, Vector3.Forward * EyeRelief - gun.Eyepiece);

    /// <summary>Knocked out of the line of sight.</summary>
    private static Pose Recoil => Pose.Rest.Move(Held, 0.13f, -0.16f, 0.55f).Turn(Held, -9, -5, -5);

    public StateGraph Build()
    {
        // Aim has no settle, so the gun stays up until the flag drops. Shots and reloads have only
        // settle, so the flag cannot cut them short; if it is still set afterwards, Idle raises
        // the gun again.
        Transition raise = To(GunStates.Aim).When(GunStates.Aim), settle = To(Idle).AtEnd();
        return new(
            [
                new(new(Draw, 0.5f) { Keys = [(0, Stowed), (0.5f, Lowered, Ease.OutBack)] }, raise.After(0.5f),
                    settle) { BlendIn = 0 },
                new(Breathing(), raise),
                new(new(GunStates.Aim, RaiseSeconds) { Keys = [(0, Lowered), (RaiseSeconds, Aimed)] },
                    To(GunStates.Back).Unless(GunStates.Aim)),
                new(new(GunStates.Back, LowerSeconds) { Keys = [(0, Aimed), (LowerSeconds, Lowered)] }, raise, settle),
                new(AimedShot(), settle) { BlendIn = 0 },
                new(Shot(GunStates.Shoot, 0.7f, [], IsLauncher ? [new(0, nameof(WeaponScript.HideBullet))] : []),
                    settle) { BlendIn = 0 },
                new(Reloading(GunStates.Reload), settle),
                new(Reloading(GunStates.OtherReload), settle),
                new(new(GunStates.TakeDown, 1.2f) { Keys = [(0, Lowered), (0.4f, Stowed, Ease.InBack)] }, To(Draw).AtEnd()),
            ],
            bools: [GunStates.Aim]);
    }

    private static ClipEvent Sound(float time, float number) => new(time, nameof(WeaponScript.PlayWeaponAudioSource), number);

    private Clip Breathing() => new(Idle, 3.6f)
    {
        Loops = true,
        Keys = [(0, Lowered), (1.8f, Lowered.Move(Held, 0.002f, -0.005f, 0).Turn(Held, 0.4f, 0.3f, 0))],
    };

    /// <summary>The kick, whatever must be done before the next shot, and back to the hip.</summary>
    private Clip Shot(string state, float seconds, PoseKey[] cycle, ClipEvent[] events) => new(state, seconds)
    {
        Keys = [(0, Aimed), (0.09f, Recoil, Ease.OutExpo), .. cycle, (seconds, Lowered)],
        Events = [Sound(0, 0), .. events],
    };

    /// <summary>
    /// The cycle's keys must fall between the recoil at 0.09 and the clip's end: the rocket's run
    /// from 0.4 to 0.95 of 1.3 seconds.
    /// </summary>
    private Clip AimedShot() =>
        IsLauncher ? Shot(GunStates.AimShoot, 1.3f, RocketLoading(from: 0.4f), [.. RocketEvents(from: 0.4f)])
        : name.IsBoltAction ? Shot(GunStates.AimShoot, 1.1f, BoltCycle(), [])
        : Shot(GunStates.AimShoot, 0.55f,
            [(0.16f, Recoil.Move(Bolt, 0, 0, -0.07f)), (0.24f, Recoil.Move(Held, 0.08f, -0.04f, 0.16f))], []);

    private PoseKey[] BoltCycle()
    {
        // The hand rests at the grip, so subtracting that turns a point on the gun into the offset
        // that brings the hand there.
        var onKnob = Working.Move(Right, new Vector3(0.06f, -0.03f, -0.075f) - gun.Grip);
        var lifted = onKnob.Turn(Bolt, 0, 0, 65).Move(Right, -0.012f, 0.075f, 0);
        var drawn = lifted.Move(Bolt, 0, 0, -0.085f).Move(Right, 0, 0, -0.085f).Move(Held, 0, 0, -0.015f);
        return [(0.36f, onKnob), (0.46f, lifted), (0.58f, drawn), (0.74f, lifted), (0.84f, onKnob)];
    }

    private Clip Reloading(string state) => IsLauncher
        ? new(state, 1.1f)
        {
            Keys = [(0, Lowered), .. RocketLoading(from: 0.2f), (1.1f, Lowered)],
            Events = [.. RocketEvents(from: 0.2f)]
        }
        : new(state, 1.4f) { Keys = [(0, Lowered), .. MagazineChange(), (1.4f, Lowered)], Events = [Sound(0.1f, 1)] };

    private PoseKey[] MagazineChange()
    {
        var tilted = Lowered.Move(Held, -0.06f, 0.09f, 0).Turn(Held, -10, -14, -28);
        var onMagazine = tilted.Move(Left, new Vector3(0, -0.12f, 0.1f) - gun.ForeEnd);
        // Hand and magazine move by the same offset, so the one seems to carry the other.
        var fetching = onMagazine.Move(Left, 0, -0.35f, -0.05f).Move(Round, 0, -0.35f, -0.05f);
        return [(0.25f, onMagazine), (0.55f, fetching, Ease.InQuad), (0.9f, onMagazine, Ease.OutQuad),
            (1, onMagazine.Move(Held, 0, 0.015f, 0))];
    }

    /// <summary>The left hand fetches a rocket from below and pushes it into the mouth.</summary>
    private PoseKey[] RocketLoading(float from)
    {
        var dipped = Lowered.Move(Held, 0.02f, -0.02f, -0.12f).Turn(Held, 0, -12, 0);
        var seated = dipped.Move(Left, new Vector3(0, -0.068f, 0.71f) - gun.ForeEnd);
        var offered = seated.Move(Left, 0, 0, 0.25f).Move(Round, 0, 0, 0.25f);
        var fetching = offered.Move(Left, -0.1f, -0.55f, 0).Move(Round, -0.1f, -0.55f, 0);
        // The poses are derived backwards from the seated rocket, whose Round has no offset, and
        // played forwards. From 0.4, the keys fall at 0.4, 0.75 and 0.95.
        return [(from, fetching), (from + 0.35f, offered, Ease.OutQuad), (from + 0.55f, seated, Ease.InQuad)];
    }

    /// <summary>
    /// Takes the same start as RocketLoading, so that the rocket reappears while the hand is at its
    /// lowest, not halfway to the mouth.
    /// </summary>
    private static IEnumerable<ClipEvent> RocketEvents(float from) =>
        [new(0, nameof(WeaponScript.HideBullet)), new(from, nameof(WeaponScript.ShowBullet)), Sound(from, 1)];
}
