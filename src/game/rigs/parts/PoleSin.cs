namespace Holvane.Game.Rigs.Parts;

/// <summary>Runs round an ellipse about the place where it started.</summary>
public sealed class PoleSin : Component
{
    public EAxisMixed etype;
    public bool isPlay;
    public bool isSwing;
    public float speed = 1;

    /// <summary>The phase, in half turns.</summary>
    public float pos;

    /// <summary>The reach along the first axis.</summary>
    public float w;

    /// <summary>The reach along the second axis.</summary>
    public float h;

    public float angle;
    public Vector3 startVector3;
    public float time;

    /// <summary>The first and the second axis of the ellipse.</summary>
    public enum EAxisMixed { xy, yx, xz, zx, yz, zy }

    public void NotSwing()
    {
        angle += Clock.Delta * speed / 1000;
        var (sin, cos) = MathF.SinCos(pos * MathF.PI + angle * Scalar.RadiansToDegrees);
        var (a, b, centre, now) = (w * cos, h * sin, startVector3, Transform.Position);
        Transform.Position = etype switch
        {
            EAxisMixed.xy => now with { X = centre.X + a, Y = centre.Y + b },
            EAxisMixed.yx => now with { Y = centre.Y + a, X = centre.X + b },
            EAxisMixed.xz => now with { X = centre.X + a, Z = centre.Z + b },
            EAxisMixed.zx => now with { Z = centre.Z + a, X = centre.X + b },
            EAxisMixed.yz => now with { Y = centre.Y + a, Z = centre.Z + b },
            EAxisMixed.zy => now with { Z = centre.Z + a, Y = centre.Y + b },
            _ => now,
        };
    }

    /// <summary>An ellipse has no swing: in this mode the object stands still.</summary>
    public void Swing() { }

    protected override void OnFirstRun() => startVector3 = Transform.Position;

    protected override void OnFrame()
    {
        if (isPlay && isSwing)
            Swing();
        else if (isPlay)
            NotSwing();
    }
}
