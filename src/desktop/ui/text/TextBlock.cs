namespace Holvane.Desktop.Ui.Text;

/// <summary>A text set in lines, at the font size that lets it fit its box. Lengths are in canvas units.</summary>
internal sealed class TextBlock(TextLine[] lines, float fontSize)
{
    public TextLine[] Lines { get; } = lines;
    public float FontSize { get; } = fontSize;
    public Vector2 Size { get; } = new Vector2(lines.Max(line => line.Width), TextStyle.HeightOf(lines.Length)) * fontSize;
}
