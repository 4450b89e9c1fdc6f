/*
 * Turns the object through an angle held in its own field, so X and Z stay as read on the first
 * run.
 */
namespace Holvane.Game.Rigs.Parts;

/// <summary>Spins about the world's vertical.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void OnFirstRun() => angle = Transform.Euler;

    protected override void OnFrame()
    {
        angle.Y = Scalar.WrapAngle(angle.Y + DegreesPerSecond * Clock.Delta);
        Transform.Euler = angle;
    }
}
