namespace Holvane.Content.Templates.Kit;

/// <summary>Places, adjusts and names a widget in the middle of a declared tree. Lengths are canvas units, y up.</summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        private UiRect Rect => (UiRect)widget.Transform;

        /// <summary>Puts its centre so far from its parent's centre.</summary>
        public SceneObject At(float x, float y) => widget.At(new Vector2(0.5f), x, y);

        /// <summary>Puts its centre so far from an <see cref="Edge"/> of its parent.</summary>
        public SceneObject At(Vector2 edge, float x, float y)
        {
            widget.Rect.Anchor = edge;
            widget.Rect.AnchoredPosition = new(x, y);
            return widget;
        }

        /// <summary>Puts one of its edges so far from the same edge of its parent.</summary>
        public SceneObject Pinned(Vector2 edge, float x = 0, float y = 0)
        {
            widget.Rect.Pivot = edge;
            return widget.At(edge, x, y);
        }

        /// <summary>Covers its parent but for a margin.</summary>
        public SceneObject Filling(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
            widget.Spanning(0, left, right).Spanning(1, bottom, top);

        /// <summary>Reaches from side to side of its parent but for a margin, at the height it has been given.</summary>
        public SceneObject Across(float left = 0, float right = 0) => widget.Spanning(0, left, right);

        /// <summary>Reaches from the foot to the top of its parent but for a margin, at the width it has been given.</summary>
        public SceneObject Upright(float bottom = 0, float top = 0) => widget.Spanning(1, bottom, top);

        public SceneObject Sized(float width, float height)
        {
            widget.Rect.Size = new(width, height);
            return widget;
        }

        /// <summary>Keeps its width where there is room, and narrows with its parent where there is not.</summary>
        public SceneObject Narrowing(float margin = 0) =>
            widget.With(new WidthLimit { Most = widget.Rect.Size.X, Margin = margin });

        /// <summary>The row or column that holds it leaves it where it was placed.</summary>
        public SceneObject Floating() => widget.With(new LayoutElement { IsIgnored = true });

        public SceneObject Scaled(float scale)
        {
            widget.Transform.LocalScale = new(scale);
            return widget;
        }

        /// <summary>Turned anticlockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            widget.Transform.LocalEuler = new(0, 0, degrees);
            return widget;
        }

        public SceneObject Tinted(Color color, float alpha = 1)
        {
            widget.Get<Graphic>().Color = color with { A = color.A * alpha };
            return widget;
        }

        public SceneObject Aligned(Align align)
        {
            widget.Find<Label>()?.Align = align;
            widget.Find<LayoutGroup>()?.Align = align;
            return widget;
        }

        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public SceneObject SwitchedOff()
        {
            widget.Active = false;
            return widget;
        }

        /// <summary>Hands out the widget's object, its rectangle or its first component of a kind, to wire a field to.</summary>
        public SceneObject Wire<T>(out T part) where T : class
        {
            part = widget as T ?? widget.Transform as T ?? widget.GetBelow<T>();
            return widget;
        }

        private SceneObject Spanning(int axis, float before, float after)
        {
            var rect = widget.Rect;
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, 0);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, 1);
            rect.Pivot = rect.Pivot.WithElement(axis, 0.5f);
            rect.Size = rect.Size.WithElement(axis, -before - after);
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, (before - after) / 2);
            return widget;
        }
    }
}
