namespace Holvane.Desktop.Ui.Text;

/// <summary>A stretch of a paragraph in one font and one direction.</summary>
internal readonly record struct TextRun(int Start, int Length, FontFace Face, byte Level)
{
    public bool IsRightToLeft => Level % 2 == 1;
}
