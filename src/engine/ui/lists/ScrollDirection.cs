namespace Holvane.Engine.Ui;

/// <summary>The way in which content runs on from its start.</summary>
public enum ScrollDirection
{
    Down,
    Up,
    Right,
}
