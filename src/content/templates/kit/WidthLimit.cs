namespace Holvane.Content.Templates.Kit;

/// <summary>
/// Makes a rectangle as wide as its parent allows, up to a limit, so one layout serves wide and upright windows.
/// </summary>
public sealed class WidthLimit : UiComponent, IArranger
{
    public float Most;

    /// <summary>Kept free on either side.</summary>
    public float Margin;

    void IArranger.Arrange()
    {
        var room = ((UiRect)Transform.Parent!).Area.Width - 2 * Margin;
        Rect.Size = Rect.Size with { X = MathF.Min(Most, room) };
    }
}
