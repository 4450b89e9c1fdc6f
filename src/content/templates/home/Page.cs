using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Home;

/// <summary>
/// What the tab pages share. The home screen switches only the page; the page's component sits on its parent, which stays
/// on, so countdowns and listeners go on while another tab is open.
/// </summary>
internal static class Page
{
    /// <summary>The width of the centred column in a wide window.</summary>
    public const float Width = 940;

    public const string Name = "Page";

    /// <summary>The page below the object that carries its component.</summary>
    public static SceneObject Of(SceneObject holder) => holder.GetChild(Name).Owner;

    /// <summary>A closed page: a titled window between the header and the tab bar, over the dimmed sea.</summary>
    public static SceneObject Framed(Component panel, string titleId, Tone tone, params IEnumerable<SceneObject> contents) =>
        Sheet(panel.GetType().Name,
            Wash(Name, Ink.Veil with { A = 0.5f }).SwitchedOff().Holding(
                Picture(Chrome.Window, Width, 0).Upright(bottom: 172, top: 166).Narrowing(margin: 6).With(new Arrival()).Holding(
                    Sheet("Contents", contents).Filling(left: 32, bottom: 46, right: 32, top: 70),
                    Ribbon(titleId, tone).Scaled(0.86f).At(Edge.Top, 0, -10))))
        .With(panel);

    /// <summary>A list that scrolls in a well which fills the page.</summary>
    public static SceneObject Listing(SceneObject row, ListView list)
    {
        (list.Spacing, list.Padding) = (8, 10);
        return Well(0, 0).Filling().Holding(ListOf(row.Across(10, 10), list).Filling(bottom: 4, top: 4));
    }
}
