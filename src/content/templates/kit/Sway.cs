namespace Holvane.Content.Templates.Kit;

/// <summary>Idle motion about the pose an object was given: to and fro, and round and round. It ignores the time scale.</summary>
public sealed class Sway : Component
{
    /// <summary>How far it moves either way. Leave it zero in a row or column, which places the object itself.</summary>
    public Vector3 Travel;

    /// <summary>How far it rocks either way, in degrees.</summary>
    public Vector3 Rock;

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Growth;

    /// <summary>A steady turn, in degrees a second.</summary>
    public Vector3 Spin;

    /// <summary>The seconds of one swing there and back.</summary>
    public float Period = 2;

    /// <summary>The share of a swing by which it is ahead.</summary>
    public float Phase;

    private Vector3 restingEuler;
    private Vector3 restingScale;
    private Vector3 travelled;
    private double seconds;

    protected override void OnCreate() => (restingEuler, restingScale) = (Transform.LocalEuler, Transform.LocalScale);

    protected override void OnSwitchOn() => seconds = 0;

    protected override void OnFrame()
    {
        seconds += Clock.UnscaledDelta;
        var swing = (float)Math.Sin(Math.Tau * (seconds / Period + Phase));
        if (Travel != default)
        {
            Transform.LocalPosition += Travel * swing - travelled;
            travelled = Travel * swing;
        }

        if (Rock != default || Spin != default)
            Transform.LocalEuler = restingEuler + Rock * swing + Spin * (float)seconds;
        if (Growth != 0)
            Transform.LocalScale = restingScale * (1 + Growth * swing);
    }
}
