namespace Holvane.Game.Battle.Motion;

public enum EMoveType
{
    /// <summary>Starts after a random delay.</summary>
    Default = 0,

    /// <summary>Starts at once.</summary>
    Car = 1,
}

/// <summary>Moves its object along one axis.</summary>
public sealed class PoleMove : PoleRotateAndMoveControl
{
    public EMoveType etype;

    /// <summary>The swing reaches unevenly to both sides; a sine that is not centred keeps to the positive side.</summary>
    public bool isStaggered;

    /// <summary>The uneven swing's reach on the positive side.</summary>
    public float lerpL;

    /// <summary>The uneven swing's reach on the negative side.</summary>
    public float lerpR;

    /// <summary>The phase of the last sine step, in radians.</summary>
    public float sinValue;

    public float GetAngle => angle;

    /// <summary>Goes back to the rest pose and waits anew.</summary>
    public void Init()
    {
        RestartDelay();
        InitPos();
    }

    /// <summary>Goes back to the rest pose. A swing keeps its phase.</summary>
    public void InitPos()
    {
        Transform.LocalPosition = startVector3;
        angle = 0;
    }

    /// <summary>Takes the present place as the rest pose and waits anew.</summary>
    public void InitValue()
    {
        RestartDelay();
        InitPos1();
    }

    /// <summary>Takes the present place as the rest pose.</summary>
    public void InitPos1()
    {
        angle = 0;
        startVector3 = Transform.LocalPosition;
    }

    public void SmoothnessOnce() => Smoothness();

    public override void Swing()
    {
        var even = AdvanceSwing();
        Place(isStaggered ? lerpL - Scalar.PingPong(offset + lerpL, lerpL + lerpR) : -even);
    }

    public override void NotSwing()
    {
        if (HasAxis)
            Transform.Position += Drift;
    }

    public override void Smoothness()
    {
        sinValue = AdvanceSine();
        Place(SineAt(sinValue, isStaggered));
    }

    protected override void OnFirstRun()
    {
        startVector3 = Transform.LocalPosition;
        DrawDelay();
    }

    protected override void OnFrame()
    {
        if (etype == EMoveType.Default && SitOutDelay())
            return;
        if (isPlay)
            Step();
    }

    private void Place(float displacement)
    {
        if (HasAxis)
            Transform.LocalPosition = Displaced(Transform.LocalPosition, displacement);
    }
}
