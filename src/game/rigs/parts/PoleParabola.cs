namespace Holvane.Game.Rigs.Parts;

/// <summary>Flies in an arc from one marker to another, rests there with its first child hidden, and starts again.</summary>
public sealed class PoleParabola : Component
{
    public bool isPlay;

    /// <summary>The seconds of one flight.</summary>
    public float time = 3;

    [Wired] public Transform pointA = null!;
    [Wired] public Transform pointB = null!;
    public float g = -10;

    /// <summary>The velocity at launch.</summary>
    public Vector3 speed;

    /// <summary>The velocity that gravity has added since.</summary>
    public Vector3 Gravity;

    /// <summary>The next flight has been scheduled.</summary>
    public bool restart;

    public float waitTime = 1;

    /// <summary>The seconds flown.</summary>
    public float dTime;

    public void Init()
    {
        (restart, Gravity, dTime) = (false, Vector3.Zero, 0);
        Transform.Position = pointA.Position;
        Transform.Child(0).SetActive(true);
    }

    protected override void OnFirstRun()
    {
        Transform.Position = pointA.Position;
        speed = (pointB.Position - pointA.Position) / time - Vector3.Up * (0.5f * g * time);
        Gravity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;

        if (dTime < time)
        {
            dTime += Clock.Delta;
            Gravity.Y = g * dTime;
            Transform.Position += Transform.Rotation * ((speed + Gravity) * Clock.Delta);
            return;
        }

        if (!restart)
            CallLater(waitTime, Init);
        restart = true;
        Transform.Child(0).SetActive(false);
    }
}
