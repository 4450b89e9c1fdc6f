namespace Holvane.Game.Battle.Motion;

/// <summary>
/// Glides along the world's x axis from one point toward another, while a <see cref="PoleMove"/> supplies the rise and fall.
/// It does not stop at the far point: its owner stops it or puts it back.
/// </summary>
public sealed class MoveY : PoleRotateAndMoveControl
{
    private const float GlideSeconds = 2.84f;

    public Transform start = null!;
    public Transform end = null!;

    private Vector3 movePos;
    private PoleMove? moveY;

    public void SetMoveDirection(Transform _start, Transform _end)
    {
        (start, end) = (_start, _end);
        Transform.Position = start.Position;
    }

    /// <summary>Goes back to the start and has the rise and fall begin anew.</summary>
    public void InitPos()
    {
        Transform.Position = start.Position;
        moveY ??= GetBelow<PoleMove>();
        moveY.Init();
    }

    public override void Swing() => throw HasNoModes();

    public override void NotSwing() => throw HasNoModes();

    public override void Smoothness() => throw HasNoModes();

    protected override void OnFrame()
    {
        if (!isPlay)
            return;

        movePos = (end.Position - start.Position) / GlideSeconds;
        Transform.Position += Vector3.Right * (movePos.X * Clock.Delta);
    }

    private static NotImplementedException HasNoModes() => new("A glide neither swings, drifts nor waves.");
}
