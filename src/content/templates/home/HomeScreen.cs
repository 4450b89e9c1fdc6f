namespace Holvane.Content.Templates.Home;

/// <summary>The canvas, with the home screen and the place where panels open.</summary>
public static class HomeScreen
{
    public static SceneObject Build() => new SceneObject("UICanvas", new UiRect()).With(new Canvas()).Holding(
        new SceneObject("bg", UiRect.Filling()).Holding(new SceneObject("PopPanel", UiRect.Filling())),
        Video.VideoTemplates.Player());
}
