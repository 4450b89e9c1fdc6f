/*
 * Builds the three bonus targets and registers a builder for each under the path that
 * EasterEggsManager defines. In each, a root carries the controller, and the objects that can be
 * hit hang beneath it, made by Target with the tag and layer of the bonuses. Wave and Rocking both
 * go through InSine, which turns a period in seconds into the speed a mover expects.
 */
using Holvane.Content.Models.Bonus;
using Holvane.Content.Templates.Fleet;
using Holvane.Game.Battle.Bonus;
using Holvane.Game.Battle.Motion;

namespace Holvane.Content.Templates.Bonus;

/// <summary>The balloon, the bat and the envelope, with the movers that fly them.</summary>
internal static class BonusTemplates
{
    private const float ViewAreaSide = 30;

    /// <summary>A mover's speed for one wave of its sine a second.</summary>
    private const float OnceASecond = MathF.Tau * 1000 * Scalar.DegreesToRadians;

    /// <summary>Scales the bat's orbit up to a radius of six units. Its body is scaled back down.</summary>
    private const float OrbitScale = 16;

    public static void AddTo(ResourceLibrary library)
    {
        library.Add(EasterEggsManager.BalloonPath, Balloon);
        library.Add(EasterEggsManager.BatPath, CirclingBat);
        library.Add(EasterEggsManager.EnvelopePath, WingedEnvelope);
    }

    // The movers are on the root, so that the burst appears where the balloon has got to.
    private static SceneObject Balloon() => new SceneObject("Balloon")
        .With(
            new BalloonController(),
            new PoleMove { etype = EMoveType.Car, axis = eAxis.y, isSwing = false, speed = 2.5f },
            Wave(eAxis.x, reach: 2.5f, seconds: 7))
        .Holding(BalloonLook("HotAir", Balloons.HotAir()), BalloonLook("Puffer", Balloons.Puffer()));

    /// <summary>
    /// The sphere reaches 0.3 beyond the balloon's radius, so a near miss still counts. The two
    /// rocking periods, 3.5 and 6 seconds, fall back into step after 42 seconds, which keeps the
    /// motion from looking mechanical.
    /// </summary>
    private static SceneObject BalloonLook(string name, Mesh looks) => Target(name, new SphereCollider(Balloons.Radius + 0.3f))
        .With(new MeshRenderer(looks), Rocking(eAxis.z, degrees: 6, seconds: 3.5f), Rocking(eAxis.y, degrees: 25, seconds: 6))
        .Holding(Volumes.ViewArea(ViewAreaSide));

    private static SceneObject CirclingBat()
    {
        const float LapSeconds = 5;
        var centre = new SceneObject("Centre");
        var body = Target("Body", new SphereCollider(Bat.Radius))
            .With(new MeshRenderer(Bat.Body()), Wave(eAxis.x, 0, LapSeconds), Wave(eAxis.z, 0, LapSeconds))
            .Holding(Wings(Bat.Wing(), Bat.Shoulder, degrees: 38, seconds: 0.36f))
            .Holding(Volumes.ViewArea(ViewAreaSide));
        // The root's scale of 16 multiplied by this 1/16 leaves the body at its modelled size,
        // while its local movement is still enlarged sixteen times: 0.375 units here are six in
        // the world. Change both through OrbitScale.
        body.Transform.LocalScale = new(1 / OrbitScale);

        var bat = new BatController
        {
            Body = body.Transform,
            trans_target = centre.Transform,
            durationTime = 2,
            deadTime = BatController.LifeSeconds,
            audioType = AudioType.打中敌人,
        };
        return new SceneObject("Bat") { Scale = new(OrbitScale) }
            .With(bat, Wave(eAxis.y, reach: 1.2f, seconds: 1.9f))
            .Holding(body, centre);
    }

    private static SceneObject WingedEnvelope()
    {
        // The controller gives this mover its height and pace.
        var rise = new PoleMove { axis = eAxis.y, isSwing = false };
        // The controller and the root share the one mover, so what the controller sets on it moves
        // the whole envelope. A second PoleMove here would leave the controller steering a mover
        // that is not attached.
        return new SceneObject("Envelope")
            .With(new EnvelopeController { polemoveY = rise, audioType = AudioType.击中水泥 }, rise)
            .Holding(
                Target("Letter", new BoxCollider(Envelope.Size + Vector3.One))
                    .With(new MeshRenderer(Envelope.Letter()), Rocking(eAxis.z, degrees: 8, seconds: 1.7f))
                    .Holding(Wings(Envelope.Wing(), Envelope.Shoulder, degrees: 24, seconds: 0.5f)),
                Volumes.ViewArea(ViewAreaSide));
    }

    /// <summary>
    /// The tag and layer sit on the object with the collider, not on the root.
    /// </summary>
    private static SceneObject Target(string name, Collider outline) =>
        new SceneObject(name) { Tag = Tags.EasterEggs, Layer = Layers.EasterEggs }.With(outline);

    /// <summary>A beating right wing and its mirror image.</summary>
    private static SceneObject[] Wings(Mesh wing, Vector3 shoulder, float degrees, float seconds)
    {
        var right = new SceneObject("Wing") { Position = shoulder }
            .With(new MeshRenderer(wing), Rocking(eAxis.z, degrees, seconds));
        // Scaling the parent by -1 along x mirrors the copy's shoulder position and its beat
        // together, so both wings rise at once.
        return [right, new SceneObject("Mirror") { Scale = new(-1, 1, 1) }.Holding(right.Copy())];
    }

    private static PoleMove Wave(eAxis axis, float reach, float seconds) =>
        InSine(new PoleMove { etype = EMoveType.Car }, axis, reach, seconds);

    private static PoleRotate Rocking(eAxis axis, float degrees, float seconds) =>
        InSine(new PoleRotate { type = ERotateType.LunTai }, axis, degrees, seconds);

    /// <summary>
    /// Sets up the mover it is given and returns that same object. The amplitude is in units for a
    /// move and in degrees for a rotation. OnceASecond is about 110, so a period of 3.5 seconds
    /// gives a speed of about 31; the period must not be zero.
    /// </summary>
    private static T InSine<T>(T mover, eAxis axis, float amplitude, float seconds) where T : PoleRotateAndMoveControl
    {
        (mover.isSwing, mover.isSmoothness) = (false, true);
        (mover.axis, mover.maxOffset, mover.speed) = (axis, amplitude, OnceASecond / seconds);
        return mover;
    }
}
