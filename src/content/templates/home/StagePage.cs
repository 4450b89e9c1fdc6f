/*
 * Builds the page from which a battle is started: the gun carousel, the row of levels and the Play
 * button, wired into a StagePanel that Build creates first and passes down. Online revenue and the
 * airdrop stand on the same page, but their controls go to the UIController. The guns are not part
 * of the page; it shows the texture that the PreviewStudio's carousel booth draws.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Ui.Home;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Home;

/// <summary>The page that starts a battle: the player's gun in the sky, the levels on the water and the Play button.</summary>
internal static class StagePage
{
    private const float LevelPitch = 162;
    private const float LevelsAboveFoot = 466;

    /// <summary>
    /// Two places must agree on this sprite: the panel receives it among its level sprites, and
    /// LevelTile shows the padlock when a tile's sprite equals it. Giving the panel a different
    /// locked sprite would leave the padlocks hidden.
    /// </summary>
    private static readonly Sprite LockedTile = Chrome.Card(Tone.Slate);

    /// <summary>
    /// The blackout and the shade belong to the caller and are only passed on to the panel; neither
    /// is placed on this page.
    /// </summary>
    public static SceneObject Build(PreviewStudio studio, UIController home, Graphic blackout, Image shade)
    {
        var stage = new StagePanel
        {
            image_BlackScreen = blackout,
            image_BlackBg = shade,
            modelContent = studio.CarouselGuns,
            array_LevelSprite = [Chrome.Card(Tone.Blue), LockedTile, Chrome.Card(Tone.Gold)],
        };
        // The StagePanel sits on the outer sheet, while the inner one holds the content and the
        // Companion that names the carousel booth. That booth is created switched off, and its
        // camera draws nothing until it is switched on.
        return Sheet(nameof(StagePanel),
            Sheet(Page.Name,
                Carousel(stage, studio).At(0, 310),
                Levels(stage).At(Edge.Bottom, 0, LevelsAboveFoot),
                Box("Play").At(Edge.Bottom, 0, 262).Pulsing().Holding(
                    RaisedButton("Play", Tone.Green, 480, 140, Words("stage.play", 70).Hugging()).Wire(out stage.btn_Play)),
                Revenue(home).Pinned(Edge.TopRight, -20, -124),
                Airdrop(home))
            .With(new Companion { Other = studio.Carousel }))
        .With(stage);
    }

    /// <summary>
    /// The name on the pill is looked up from the selected weapon in the save, so that number has
    /// to be a valid position in the weapon table. The count text below it starts with an alpha of
    /// 0 and stays unseen until that is raised.
    /// </summary>
    private static SceneObject Carousel(StagePanel stage, PreviewStudio studio) =>
        Box("Carousel", 1120, 400).Narrowing(margin: 8).Holding(
            Sheet("Showcase",
                Sunburst(540, Color.Hex(0xFFF4C8)).At(0, 20),
                Sheet("Gun").Across(50, 50).Upright(-50, -50)
                    .With(new TextureView { Texture = PreviewStudio.TextureOf(studio.Carousel) }))
            .With(new CanvasGroup(), new ClearOfPopups()),
            IconButton("Left", Icons.ArrowLeft, Tone.Blue, 100).Pinned(Edge.Left, 0, -130).Wire(out stage.btn_Left),
            IconButton("Right", Icons.ArrowRight, Tone.Blue, 100).Pinned(Edge.Right, 0, -130).Wire(out stage.btn_Right),
            Pill(320, 62).At(0, -140).Holding(
                Text("", 34, 270).Tinted(Ink.Gold).With(new LiveText
                {
                    Number = static _ => SaveData.Instance.nowSelectWeapon,
                    Wording = WeaponsPage.NameOf,
                })),
            Text("", 34).Tinted(Color.White, alpha: 0).At(0, -200).Wire(out stage.text_WeaponCount));

    private static SceneObject Levels(StagePanel stage)
    {
        stage.listView2 = new() { Direction = ScrollDirection.Right, Snaps = true };
        // Room for five tiles side by side: 5 * 162 = 810, before any narrowing.
        return Box("Levels", 5 * LevelPitch, 250).Narrowing().Holding(
            Picture(Chrome.Strip, 1200, 164),
            ListOf(LevelTile(), stage.listView2));
    }

    private static SceneObject LevelTile()
    {
        var item = new LevelItem();
        // The padlock follows the card's sprite and not the save, so whatever sets the sprite of
        // item.bg also decides the lock. The Indicator has to sit on the card itself, because it
        // reads the Image of its own object.
        return Box("level", LevelPitch, 250).With(item).Holding(
            Box("Content").With(new CanvasGroup()).Wire(out item.mContentRootObj).Holding(
                Card(Tone.Blue, 184, 190).Wire(out item.bg).Holding(
                    Text("", 92, 150).At(0, 16).Wire(out item.text_Level),
                    Icon(Icons.Lock, 70).At(0, -74).Wire(out SceneObject padlock))
                .With(new Indicator { Mark = padlock, When = static tile => tile.Get<Image>().Sprite == LockedTile }),
                Box("Stars").At(0, -76).Holding(
                    StarSlot(item, 62).At(-58, 2).Turned(12),
                    StarSlot(item, 74).At(0, -4),
                    StarSlot(item, 62).At(58, 2).Turned(-12))));
    }

    /// <summary>
    /// Returns the empty star with the lit one inside it, and appends the lit one to starList. The
    /// list therefore follows the order of the calls in LevelTile: left, middle, right.
    /// </summary>
    private static SceneObject StarSlot(LevelItem item, float size)
    {
        var lit = Icon(Icons.Star, size);
        item.starList.Add(lit);
        return Icon(Icons.StarEmpty, size).Holding(lit);
    }

    /// <summary>
    /// The amount and the dot read the same number, so the dot shows just while there is something
    /// above zero. The dot is set by Wire while the button's contents are built, which is why the
    /// Indicator comes after them.
    /// </summary>
    private static SceneObject Revenue(UIController home) =>
        Pressable("OnlineRevenue", Picture(Chrome.Button(Tone.Blue), 124, 128).Holding(
            Icon(Icons.CoinStack, 88).At(0, 16),
            Text("", 32, 116).Tinted(Ink.Gold).At(Edge.Bottom, 0, 22)
                .With(new LiveText { Number = static _ => GameManager.Instance.OnlineRevenue }),
            NoticeDot("Notice").Wire(out SceneObject dot)))
        .With(new Indicator { Mark = dot, When = static _ => GameManager.Instance.OnlineRevenue > 0 })
        .Wire(out home.btn_OnlineRevenue);

    // The crate drifts within a stretch of sky that is pinned to the corner, so its way holds when the window is resized.
    private static SceneObject Airdrop(UIController home) =>
        Box("AirdropSky").At(Edge.TopLeft, 90, -212).Holding(
            Pressable("Airdrop", Icon(Icons.Airdrop, 176).Holding(Icon(Icons.Video, 52).At(Edge.BottomRight, -30, 16)))
                .Turned(-10).SwitchedOff().Wire(out home.btn_Airdrop),
            Box("AirdropTurningPoint").At(130, 0).Wire(out home.tr_AirdropPos));
}
