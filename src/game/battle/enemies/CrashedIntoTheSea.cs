namespace Holvane.Game.Battle.Enemies;

/// <summary>Brings down a glider that burns or has lost its crew, and wrecks it on the water.</summary>
public sealed class CrashedIntoTheSea : Component
{
    private const float BurningFall = 5;
    private const float DiveSpeed = 10;
    private const float DiveTurnRate = 0.5f;
    private static readonly Vector3 DiveAngles = new(30, 0, 0);

    public TestShip glider = null!;

    private RigidBody body = null!;

    protected override void OnCreate() =>
        body = Owner.Add(new RigidBody { UsesGravity = false, Mass = 10000, Drag = 1, AngularDrag = 1 });

    protected override void OnSwitchOn() => body.IsKinematic = true;

    protected override void OnFirstRun() => glider = Get<TestShip>();

    protected override void OnFrame()
    {
        if (!glider.isFire && glider.enemyNum > 0)
            return;

        body.IsKinematic = false;
        if (glider.isFire)
        {
            Transform.Position -= Vector3.Up * (BurningFall * Clock.Delta);
            return;
        }

        // The short way round: a heading a little to the left reads as nearly 360 degrees.
        var angles = Transform.Euler;
        var turn = new Vector3(
            Scalar.DeltaAngle(angles.X, DiveAngles.X), Scalar.DeltaAngle(angles.Y, DiveAngles.Y),
            Scalar.DeltaAngle(angles.Z, DiveAngles.Z));
        Transform.Euler = angles + turn * (DiveTurnRate * Clock.Delta);
        Transform.Position += Transform.Forward * (DiveSpeed * Clock.Delta);
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Owner.Tag != Tags.Floor)
            return;

        Wreckage.Sink(glider, Transform.Forward);
        glider.enemyNum = 0;
    }
}
