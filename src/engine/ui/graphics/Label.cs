namespace Holvane.Engine.Ui;

/// <summary>A text in any script. It shrinks as far as it must to fit its rectangle.</summary>
public sealed class Label : Graphic, IHasPreferredSize
{
    public string Text { get; set; } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 36;
    public bool IsBold { get; set; } = true;
    public Align Align { get; set; } = Align.Centre;
    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>Breaks long lines before it shrinks them. Line feeds always start a new line.</summary>
    public bool Wraps { get; set; }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Zero draws no shadow; a negative y drops it downward.</summary>
    public Vector2 ShadowOffset { get; set; }
    public Color ShadowColor { get; set; } = Color.Black with { A = 0.4f };

    /// <summary>In a row or column, asks for just the width of its text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>In a row or column, asks for just the height of its text.</summary>
    public bool FitsHeight { get; set; }

    public TextStyle Style => new(FontSize, IsBold, Align, Wraps, World.Interface.Language);

    /// <summary>The colours at full strength; the alpha of <see cref="Graphic.Color"/> fades them all together.</summary>
    public TextInk Ink => new(Color with { A = 1 }, OutlineWidth, OutlineColor, ShadowOffset, ShadowColor);

    Vector2 IHasPreferredSize.PreferredSize
    {
        get
        {
            if (!FitsWidth && !FitsHeight)
                return LayoutElement.NoWish;

            var size = World.Interface.Ruler.Measure(Text, Style, FitsWidth ? 0 : Rect.Area.Width);
            return new(FitsWidth ? size.X : -1, FitsHeight ? size.Y : -1);
        }
    }
}
