namespace Holvane.Content.Templates.Fleet;

/// <summary>
/// Draws a line of smoke for as long as it is on. The smoke is an object of its own, so it hangs on when the missile is gone.
/// </summary>
public sealed class Contrail : Component
{
    /// <summary>Longer than the flight and the life of its last puff together.</summary>
    private const float Seconds = 2;

    [Wired] public SceneObject Smoke = null!;

    private Transform? nozzle;

    protected override void OnSwitchOn()
    {
        nozzle = Smoke.Instantiate(Transform.Position, Transform.Rotation).Transform;
        nozzle.Owner.Destroy(Seconds);
    }

    protected override void OnFrame() => Follow();

    protected override void OnSwitchOff() => Follow();

    private void Follow()
    {
        if (nozzle.Exists())
            nozzle.Position = Transform.Position;
    }
}
