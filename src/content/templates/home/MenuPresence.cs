namespace Holvane.Content.Templates.Home;

/// <summary>
/// The game slides the tab bar away for a battle and back afterwards. This takes the rest of the menu along, so that none
/// of it can be seen or pressed meanwhile.
/// </summary>
public sealed class MenuPresence : Component
{
    private const float SlideToVanish = 130;

    [Wired] public UiRect TabBar = null!;
    [Wired] public UiRect Header = null!;

    protected override void OnAfterFrame()
    {
        var slide = -TabBar.AnchoredPosition.Y;
        Header.AnchoredPosition = Header.AnchoredPosition with { Y = slide };

        var group = Get<CanvasGroup>();
        group.Alpha = 1 - slide / SlideToVanish;
        group.BlocksPointer = slide <= 0;
    }
}
