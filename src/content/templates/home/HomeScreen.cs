using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Ui.Home;
using Holvane.Game.Ui.Widgets;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Home;

/// <summary>The whole interface as the first scene holds it, from the back to the front.</summary>
public static class HomeScreen
{
    /// <param name="previews">The models that the canvas shows live, to be put into the scene beside it.</param>
    public static SceneObject Build(out SceneObject previews)
    {
        var studio = new PreviewStudio();
        var home = new UIController { list_County = [.. Flags.All] };

        // Only the sea changes between levels; the menu stays in view. The old sea is held and faded into the new one, since
        // a sea that goes black between levels reads as a fault.
        var blackout = Sheet("BlackScreen").With(new TextureView { KeepsAspect = false, Alpha = 0 }, new ViewStill(), new SeaStill())
            .Wire(out TextureView black);
        var shade = Picture(Chrome.Shade, 0, 420).Tinted(Ink.Outline, 0.7f).Pinned(Edge.Bottom).Across();

        // Components are created in the order of the tree: the weapon shop gives a new player a gun, which the stage page
        // shows, and the home screen comes last because it may open panels over them.
        var weapons = WeaponsPage.Build(studio);
        var stage = StagePage.Build(studio, home, black, shade.Get<Image>());
        var shop = ShopPage.Build();
        var trophies = TrophiesPage.Build(studio);
        var settings = SettingsPage.Build();
        home.list_HomePanel = [.. new[] { shop, trophies, stage, weapons, settings }.Select(Page.Of)];

        var frame = Sheet("Home", Header.Build(home), TabBar.Build(home)).With(home);
        var menu = Sheet("Menu", shade, weapons, stage, shop, trophies, settings, frame)
            .With(new CanvasGroup(), new MenuPresence { TabBar = home.tr_DownPanel, Header = (UiRect)home.tr_UpPanel });

        var layers = Sheet("bg", Guns.Sights.Build(), blackout, menu, Sheet("PopPanel"), Prizes(home), Spinner(home));
        previews = studio.Root;
        return Box("UICanvas").With(new Canvas()).Holding(layers, Video.VideoTemplates.Player());
    }

    /// <summary>The coins and trophies that fly in over every panel.</summary>
    private static SceneObject Prizes(UIController home)
    {
        var flyIn = new AddMoneyTween();
        return Sheet("Prizes",
            TrophyStage(out home.rawImage_Trophy, out home.Guang),
            Sheet("AddMoneyPanel").Wire(out home.tr_AddMoneyPanel),
            Box("AddMoneyTween").With(flyIn).SwitchedOff().Wire(out home.item_AddMoneyTween).Holding(
                Box("FlyingCoin").SwitchedOff().Wire(out flyIn.item_Money).Holding(
                    Picture(Chrome.Glow, 150, 150).Tinted(Ink.Gold, 0.6f),
                    Icon(Icons.Coin, 76).With(new Sway { Rock = new(0, 0, 20), Period = 0.5f }))));
    }

    private static SceneObject Spinner(UIController home) =>
        Sheet("JuHuaPanel", Icon(Icons.Spinner, 140).Wire(out SceneObject wheel))
            .With(new Image { Color = Ink.Veil, TakesPointer = true }, new JuHuaPanel { JuHua = wheel })
            .SwitchedOff().Wire(out home.JuHuaPanel);
}
