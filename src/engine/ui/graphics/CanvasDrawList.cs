using System.Runtime.InteropServices;

namespace Holvane.Engine.Ui;

/// <summary>What the canvas shows, from back to front. The host keeps one and fills it anew for every frame it draws.</summary>
public sealed class CanvasDrawList
{
    private const float Invisible = 0.5f / 255;

    /// <summary>Outlines, shadows and the tails of letters may reach this far beyond a rectangle.</summary>
    private static readonly Vector2 Overhang = new(16);

    private readonly List<CanvasDrawItem> items = [];
    private long frame = long.MinValue;
    private bool followsLastFrame;
    private (Area Clip, float Alpha) quadSurroundings;

    public ReadOnlySpan<CanvasDrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Fill(Canvas canvas)
    {
        var now = canvas.Owner.World!.Time.Frame;
        (followsLastFrame, frame) = (now == frame + 1, now);
        items.Clear();
        Add(canvas.Transform, canvas.Rect.Area, alpha: 1);
    }

    /// <summary>For an <see cref="ICanvasDrawable"/>: adds a quad, masked and faded like a graphic in its place.</summary>
    /// <param name="part">The part of the picture to show, in shares of its size with y up.</param>
    /// <param name="centre">On the canvas, like <paramref name="size"/>.</param>
    /// <param name="angle">Radians, anticlockwise.</param>
    public void AddQuad(
        Texture? texture, Area part, Vector2 centre, Vector2 size, float angle, Color color, float additive = 0) =>
        items.Add(new()
        {
            Texture = texture,
            Part = part,
            Area = Area.Around(Vector2.Zero, size),
            Placement = Matrix3x2.CreateRotation(angle) with { Translation = centre },
            Clip = quadSurroundings.Clip,
            Color = color with { A = color.A * quadSurroundings.Alpha },
            Additive = additive,
        });

    private void Add(Transform node, Area clip, float alpha)
    {
        if (InterfaceSystem.IsHidden(node))
            return;
        if (node.Find<CanvasGroup>() is { IsOn: true } group && (alpha *= group.Alpha) < Invisible)
            return;

        foreach (var component in node.Owner.ComponentList)
        {
            if (!component.IsOn)
                continue;

            if (component is Graphic graphic)
            {
                Add(graphic, clip, alpha * graphic.Alpha);
            }
            else if (component is ICanvasDrawable drawable)
            {
                quadSurroundings = (clip, alpha);
                drawable.Draw(this);
            }
        }

        if (node.Find<Mask>() is { IsOn: true } mask && (clip = clip.Within(mask.Rect.CanvasArea)).IsEmpty)
            return;
        for (var i = 0; i < node.ChildCount; i++)
            Add(node.Child(i), clip, alpha);
    }

    private void Add(Graphic graphic, Area clip, float alpha)
    {
        var (area, placement) = (graphic.Rect.Area, graphic.Rect.Placement);
        if (alpha < Invisible || area.IsEmpty || area.Grown(Overhang).Transformed(placement).Within(clip).IsEmpty)
            return;

        // Turning must not count as a change of scale, so the last digits, which it disturbs, are dropped.
        var scale = MathF.Round(MathF.Max(placement.X.Length(), placement.Y.Length()), 4);
        var (lastSize, lastScale) = graphic.LastShown;
        graphic.LastShown = (area.Size, scale);
        items.Add(new()
        {
            Graphic = graphic,
            Area = area,
            Placement = placement,
            Clip = clip,
            Color = graphic.Color with { A = alpha },
            Scale = scale,
            IsChanging = followsLastFrame && (scale != lastScale || (area.Size != lastSize && lastScale > 0)),
        });
    }
}
