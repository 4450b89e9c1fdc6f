namespace Holvane.Game.Battle.Motion;

public enum ERotateType
{
    /// <summary>Starts after a random delay.</summary>
    Default = 0,

    /// <summary>A floor plate: it stays level, whatever carries it.</summary>
    DiBan = 1,

    /// <summary>A wheel: it starts at once.</summary>
    LunTai = 2,
}

/// <summary>Turns its object about one axis.</summary>
public sealed class PoleRotate : PoleRotateAndMoveControl
{
    public ERotateType type;

    /// <summary>A sine that is not centred keeps to the positive side.</summary>
    public bool isStaggered;

    /// <summary>The world rotation that a floor plate holds.</summary>
    private Quaternion diBanStartEuler;

    /// <summary>Waits anew, in the pose it has.</summary>
    public void Init() => RestartDelay();

    public override void Swing() => Turn(AdvanceSwing());

    public override void NotSwing()
    {
        if (HasAxis)
            Transform.Rotate(Drift);
    }

    public override void Smoothness() => Turn(SineAt(AdvanceSine(), isStaggered));

    protected override void OnCreate()
    {
        startVector3 = Transform.LocalEuler;
        diBanStartEuler = Transform.Rotation;
        DrawDelay();
    }

    protected override void OnFrame()
    {
        if (!isPlay || (type == ERotateType.Default && SitOutDelay()))
            return;

        if (type == ERotateType.DiBan)
            Transform.Rotation = diBanStartEuler;
        else
            Step();
    }

    private void Turn(float degrees)
    {
        if (HasAxis)
            Transform.LocalEuler = Displaced(Transform.LocalEuler, degrees);
    }
}
