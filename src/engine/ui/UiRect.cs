namespace Holvane.Engine.Ui;

/// <summary>
/// The transform of an interface object: a rectangle held by anchors in its parent's. Anchors and pivot are shares of a
/// rectangle, from (0, 0) at the bottom left to (1, 1) at the top right; the object's position is that of its pivot.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>Puts both anchors on one point.</summary>
    public Vector2 Anchor
    {
        set => AnchorMin = AnchorMax = value;
    }

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size beyond the span between the anchors: the whole size when they are one point.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(100);

    /// <summary>The way from the anchors to the pivot. It is what stays when the parent is resized or exchanged.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Area Area
    {
        get
        {
            var size = Size + AnchorSpan;
            return new(-size * Pivot, size - size * Pivot);
        }
    }

    /// <summary>The upright rectangle that it covers on the canvas.</summary>
    public Area CanvasArea => Area.Transformed(Placement);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>From its own space to the canvas, which has no depth.</summary>
    internal Matrix3x2 Placement
    {
        get
        {
            ref readonly var matrix = ref WorldMatrix;
            return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        }
    }

    private Area ParentArea => Parent is UiRect parent ? parent.Area : default;
    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : ParentArea.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>A rectangle around a point that lies (x, y) from its parent's centre.</summary>
    public static UiRect Centred(float width, float height, float x = 0, float y = 0) => Pinned(Middle, width, height, x, y);

    /// <summary>A rectangle whose own <paramref name="point"/> lies (x, y) from the same point of its parent.</summary>
    public static UiRect Pinned(Vector2 point, float width, float height, float x = 0, float y = 0) =>
        new() { Anchor = point, Pivot = point, Size = new(width, height), AnchoredPosition = new(x, y) };

    /// <summary>A rectangle that covers its parent but for a margin.</summary>
    public static UiRect Filling(float left = 0, float bottom = 0, float right = 0, float top = 0) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        Size = -new Vector2(left + right, bottom + top),
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
    };

    /// <summary>Gives the rectangle this whole size, whatever its anchors.</summary>
    public void Resize(Vector2 size) => Size = size - AnchorSpan;

    /// <summary>Moves the rectangle's centre to a point in its parent's space, whatever its anchors and pivot.</summary>
    public void PlaceCentre(Vector2 point) => AnchoredPosition = point - Area.Centre - AnchorPoint;

    /// <summary>A point of the canvas in this rectangle's own space; at zero scale every point is the origin.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(Placement, out var back) ? Vector2.Transform(point, back) : default;

    protected override Transform NewOfSameKind() => new UiRect
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        Size = Size,
        AnchoredPosition = AnchoredPosition,
    };

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Invalidate();
    }
}
