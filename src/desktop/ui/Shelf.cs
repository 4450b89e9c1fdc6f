namespace Holvane.Desktop.Ui;

/// <summary>A strip across the atlas, filled from the left with pictures of about its height and emptied as a whole.</summary>
internal sealed class Shelf(int top, int height)
{
    public int Top { get; } = top;
    public int Height { get; } = height;
    public int Filled { get; set; }
    public long LastUsed { get; set; } = -1;

    /// <summary>Its room has been given away, and the pictures on it with it.</summary>
    public bool IsGone { get; set; }
}
