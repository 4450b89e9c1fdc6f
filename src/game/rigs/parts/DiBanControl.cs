namespace Holvane.Game.Rigs.Parts;

/// <summary>Slides a base plate toward its parent's origin and back, for as long as its record allows.</summary>
public sealed class DiBanControl : Component
{
    private const float InnerShare = 0.4f;

    public DiBan diban = new();
    public float weight;
    public float dibanY;

    /// <summary>The seconds of one slide.</summary>
    public float time = 1;

    public float moveDistance;
    private Transform? m_trans;
    private Vector3 startPos;

    public DiBan DiBan => diban;

    public void StartMove()
    {
        // A rig may start the plate before its first run, so whichever comes first notes where it rests.
        if (m_trans is null)
            (m_trans, startPos) = (Transform, Transform.LocalPosition);
        StopMove();
        MyPingPong(startPos, startPos * InnerShare);
    }

    /// <summary>Stops the plate where it is. Clearing the record's flag instead lets it finish its slide.</summary>
    public void StopMove()
    {
        if (diban.ismove)
            Transform.StopTweens();
    }

    public void MyPingPong(Vector3 from, Vector3 to)
    {
        if (diban.ismove)
            Transform.TweenLocalPosition(to, time).Eased(Ease.InOutSine).Then(() => MyPingPong(to, from));
        else
            Transform.StopTweens();
    }

    protected override void OnFirstRun() => StartMove();

    /// <summary>Switches the plate on and starts it after a short, uneven wait, so that neighbours fall out of step.</summary>
    internal IEnumerator<Wait> StartSoon()
    {
        yield return Wait.Seconds(DrawsLongWait() ? Dice.Float(0.5f, 1.2f) : Dice.Float(0, 0.7f));
        Enabled = true;
        StartMove();
    }

    /// <summary>About seven plates in ten take the longer of two waits.</summary>
    internal static bool DrawsLongWait() => Dice.Float(0.1f, 10) > 3;
}
