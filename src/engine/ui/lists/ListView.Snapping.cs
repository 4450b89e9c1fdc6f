namespace Holvane.Engine.Ui;

public sealed partial class ListView
{
    private const float UsualSnapSpeed = 9000;

    private int? snapGoal;
    private float snapSpeed;
    private float snapTime;
    private int restingIndex;
    private bool owesSnapFinished;

    /// <summary>The nearest item when the goal was set; a goal set under the finger holds only while that stays so.</summary>
    private int nearestAtSnap;

    /// <summary>What a fine wheel or a touch pad has turned short of a whole item.</summary>
    private float wheelRemainder;

    /// <summary>The list has come to rest on the cell it was snapping to.</summary>
    public event Action<ListView, ListCell>? SnapFinished;

    /// <summary>
    /// The list always comes to rest with an item in the middle of the view, and a click on an item brings it there. Any other
    /// list snaps only when told to, and then to the start of the view.
    /// </summary>
    public bool Snaps { get; set; }

    public int LowestSnapIndex { get; set; }

    /// <summary>May count from the end: ^2 keeps the list off a blank last item.</summary>
    public Index HighestSnapIndex { get; set; } = ^1;

    /// <summary>Multiplies the top speed of a snap, by the seconds since it began.</summary>
    public Curve? SpeedCurve { get; set; }

    /// <summary>The item nearest the place where the list snaps; negative when there is none.</summary>
    public int NearestIndex => Count == 0 ? -1 : Math.Clamp(IndexAt(SnapDistance + CellLength / 2), 0, Count - 1);

    private protected override (double Offset, float TopSpeed)? Goal =>
        snapGoal is { } index ? (SnapOffsetOf(Snappable(index)), snapSpeed * (SpeedCurve?.At(snapTime) ?? 1)) : null;

    /// <summary>How far from the start of the view a snapped item starts.</summary>
    private float SnapDistance => Snaps ? (ViewLength - CellLength) / 2 : 0;

    /// <summary>Starts to glide to an item. Under the player's finger it waits until that lets go.</summary>
    public void SnapTo(int index, float topSpeed = UsualSnapSpeed)
    {
        (snapGoal, snapSpeed, snapTime) = (index, topSpeed, 0);
        nearestAtSnap = NearestIndex;
        owesSnapFinished = false;
    }

    /// <summary>Ends a running snap at once. A list that is off tells of it when it is on again.</summary>
    public void FinishSnapImmediately()
    {
        if (Goal is not var (offset, _))
            return;

        JumpToOffset(WithinLimits(offset));
        Arrived();
    }

    protected internal override void OnFrame()
    {
        snapTime += World.Time.UnscaledDelta;
        if (owesSnapFinished)
            FinishSnapImmediately();
        base.OnFrame();
    }

    protected internal override void OnSwitchOff()
    {
        if (IsHeld && Snaps)
            SnapTo(snapGoal ?? NearestIndex);
        base.OnSwitchOff();
    }

    private protected override void Grabbed() => snapGoal = null;

    private protected override void LetGo(PointerInfo pointer)
    {
        if (!Snaps || (snapGoal != null && nearestAtSnap == NearestIndex))
            return;

        var pressed = Vector2.Dot(Rect.FromCanvas(pointer.Position) - PointAt(0), Onward);
        SnapTo(IndexAt(pointer.IsDrag ? SnapDistance + CellLength / 2 + Speed * CoastTime : pressed));
    }

    private protected override void TurnWheel(float steps)
    {
        if (!Snaps)
        {
            snapGoal = null;
            base.TurnWheel(steps);
            return;
        }

        wheelRemainder += steps;
        var items = (int)wheelRemainder;
        wheelRemainder -= items;
        if (items != 0)
            SnapTo(Snappable(snapGoal ?? NearestIndex) + items);
    }

    private protected override void Arrived()
    {
        if (snapGoal is not { } goal)
            return;

        owesSnapFinished = !IsOn;
        if (owesSnapFinished)
            return;

        // Binding may only now find the end of the list, and with it another item to rest on.
        Refresh();
        JumpToOffset(WithinLimits(SnapOffsetOf(Snappable(goal))));
        Refresh();
        (snapGoal, restingIndex) = (null, Snappable(goal));
        if (ShownCell(restingIndex) is { } cell)
            SnapFinished?.Invoke(this, cell);
    }

    private double SnapOffsetOf(int index) => StartOf(index) - SnapDistance;

    private int Snappable(int index) =>
        Math.Max(LowestSnapIndex, Math.Min(index, Math.Min(Count - 1, HighestSnapIndex.GetOffset(Count))));
}
