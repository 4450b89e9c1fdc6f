namespace Holvane.Engine.Ui;

/// <summary>
/// The motion that scrolling views share: dragging, coasting, the wheel, gliding to a goal and springing back from the ends.
/// It runs on unscaled time. Offsets are doubles, because a float is a whole unit coarse at the far end of a long list.
/// </summary>
public abstract class Scroller : UiComponent, IDragHandler, IWheelHandler, IArranger
{
    /// <summary>Coasting covers the speed at letting go times this many seconds.</summary>
    private protected const float CoastTime = 0.3f;

    private const float WheelStep = 150;
    private const float GlideStiffness = 16;
    private const float PullBeyondEnd = 0.35f;
    private const float SpeedSmoothingTime = 0.05f;
    private const float TopSpeed = 9000;
    private const float RestDistance = 0.5f;
    private const float RestSpeed = 15;

    private double heldOffset;
    private double offsetLastFrame;
    private double? wheelGoal;

    public ScrollDirection Direction { get; set; }

    /// <summary>When off, neither finger nor wheel moves it; code still does.</summary>
    public bool IsDraggable { get; set; } = true;

    /// <summary>How far the start of the content lies before the start of the view.</summary>
    public double Offset { get; private set; }

    bool IDragHandler.AcceptsDrag => IsDraggable;
    float IDragHandler.DragThreshold => 14;

    private protected float Speed { get; private set; }
    private protected bool IsHeld { get; private set; }
    private protected float ViewLength => LengthOf(Rect.Area.Size);

    /// <summary>The direction of the content in the view's own space.</summary>
    private protected Vector2 Onward => Direction switch
    {
        ScrollDirection.Down => -Vector2.UnitY,
        ScrollDirection.Up => Vector2.UnitY,
        _ => Vector2.UnitX,
    };

    /// <summary>The offsets between which it may rest.</summary>
    private protected abstract (double Least, double Most) Limits { get; }

    /// <summary>An offset to glide to, and how fast at most.</summary>
    private protected virtual (double Offset, float TopSpeed)? Goal => null;

    void IDragHandler.OnGrab(PointerInfo pointer)
    {
        JumpToOffset(Offset);
        IsHeld = true;
        Grabbed();
    }

    void IDragHandler.OnDrag(PointerInfo pointer)
    {
        var moved = Rect.FromCanvas(pointer.Position) - Rect.FromCanvas(pointer.Position - pointer.Movement);
        heldOffset -= Vector2.Dot(moved, Onward);
        var inside = WithinLimits(heldOffset);
        Offset = inside + (heldOffset - inside) * PullBeyondEnd;
    }

    void IDragHandler.OnLetGo(PointerInfo pointer)
    {
        IsHeld = false;
        LetGo(pointer);
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsDraggable && !IsHeld)
            TurnWheel(Direction == ScrollDirection.Up ? notches : -notches);
    }

    void IArranger.Arrange() => Show();

    protected internal override void OnFrame()
    {
        var seconds = World.Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (IsHeld)
            MeasureSpeed(seconds);
        else if (Goal is var (goal, topSpeed))
            Glide(goal, topSpeed, seconds);
        else if (wheelGoal != null || WithinLimits(Offset) != Offset)
            Glide(wheelGoal ?? Offset, TopSpeed, seconds);
        else
            Coast(seconds);

        offsetLastFrame = Offset;
        Show();
    }

    protected internal override void OnSwitchOff() => (IsHeld, Speed) = (false, 0);

    /// <summary>Puts the content where the offset says.</summary>
    private protected abstract void Show();

    private protected virtual void Grabbed()
    {
    }

    private protected virtual void LetGo(PointerInfo pointer)
    {
    }

    private protected virtual void Arrived()
    {
    }

    private protected virtual void TurnWheel(float steps) => wheelGoal = WithinLimits((wheelGoal ?? Offset) + steps * WheelStep);

    private protected void JumpToOffset(double offset)
    {
        Offset = heldOffset = offsetLastFrame = offset;
        (Speed, wheelGoal) = (0, null);
    }

    private protected double WithinLimits(double offset)
    {
        var (least, most) = Limits;
        return Math.Clamp(offset, least, Math.Max(least, most));
    }

    private protected float LengthOf(Vector2 size) => Direction == ScrollDirection.Right ? size.X : size.Y;

    /// <summary>The point of the view that lies so far from its start, midway across.</summary>
    private protected Vector2 PointAt(float distance) => Rect.Area.Centre + Onward * (distance - ViewLength / 2);

    private void MeasureSpeed(float seconds)
    {
        var speed = Math.Clamp((float)(Offset - offsetLastFrame) / seconds, -TopSpeed, TopSpeed);
        Speed = Scalar.Lerp(Speed, speed, 1 - MathF.Exp(-seconds / SpeedSmoothingTime));
    }

    private void Coast(float seconds)
    {
        var kept = MathF.Exp(-seconds / CoastTime);
        Offset += Speed * CoastTime * (1 - kept);
        Speed = MathF.Abs(Speed) > RestSpeed ? Speed * kept : 0;
    }

    /// <summary>A critically damped spring, solved exactly so that a long frame cannot make it swing.</summary>
    private void Glide(double goal, float topSpeed, float seconds)
    {
        goal = WithinLimits(goal);
        var away = Offset - goal;
        var pull = (Speed + GlideStiffness * away) * seconds;
        var kept = Math.Exp(-GlideStiffness * seconds);
        Offset += Math.Clamp((away + pull) * kept - away, -topSpeed * seconds, topSpeed * seconds);
        Speed = Math.Clamp((float)((Speed - GlideStiffness * pull) * kept), -topSpeed, topSpeed);
        if (Math.Abs(Offset - goal) > RestDistance || MathF.Abs(Speed) > RestSpeed)
            return;

        JumpToOffset(goal);
        Arrived();
    }
}
