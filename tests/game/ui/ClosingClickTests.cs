/*
 * Plays double clicks on buttons that close a panel, in a fresh headless game for each run. The
 * theory pairs the named cases with the gaps; a case brings the game to the point where its button
 * can be clicked, then hands back the button and a check. Only after that does the theory note
 * money and battle number, double click, let 1.5 seconds pass and run the check on the noted
 * values. A case must therefore leave its button unclicked, and its check must describe the
 * outcome of a single click.
 */
using System.Globalization;
using Holvane.Game.Battle.Weapons;
using Holvane.Game.Panels;
using Holvane.Game.Ui.Hud;

namespace Holvane.Tests.Game.Ui;

/// <summary>
/// A double click on a button that closes its panel does what one click does: its second half reaches neither the closing
/// panel again nor whatever lies under it, at any gap that a person's double click has.
/// </summary>
public sealed class ClosingClickTests
{
    /// <summary>
    /// Seconds between the two clicks, from a single frame, when the panel has barely begun to
    /// close, to 0.4, when what lies under it may already be in place.
    /// </summary>
    private static readonly float[] Gaps = [Sandbox.FrameSeconds, 0.05f, 0.12f, 0.25f, 0.4f];

    /// <summary>Brings a panel up as a player meets it, and gives its button and what one click of it must leave.</summary>
    private static readonly Dictionary<string, Func<HeadlessGame, (Button Button, Action<Before> Check)>> Cases = new()
    {
        ["the result's collect after a win"] = game =>
        {
            var result = Win(game);
            return (result.btn_Get, before =>
            {
                // The player has just won level 11, which pays 122; with the 102 and 2096 that
                // StagePageTests expects for levels 1 and 998, this fits 100 plus twice the level.
                // A second payment would show as a larger sum.
                Assert.Equal(before.Money + 122, game.Save.Money);
                // The list starts at the top: once the extra reward is refused, as in the next
                // case, the wheel is the top panel.
                Assert.Equal([typeof(MoreRewardsPanel), typeof(LuckyWheelPanel)], OpenPanels());
            }
            );
        },
        ["the extra reward's refusal"] = game =>
        {
            // The win is collected during the setup, so the noted money already holds its reward
            // and the refusal must add nothing.
            game.Click(Win(game).btn_Get);
            var offer = Settled<MoreRewardsPanel>(game);
            return (offer.btn_No, before =>
            {
                Assert.Equal(before.Money, game.Save.Money);
                Assert.IsType<LuckyWheelPanel>(game.TopPanel);
            }
            );
        },
        ["the wheel's prize after a win"] = game =>
        {
            game.Click(Win(game).btn_Get);
            game.Click(Settled<MoreRewardsPanel>(game).btn_No);
            return Prize(game);
        },
        ["the wheel's prize at the start"] = Prize,
        ["giving up"] = game =>
        {
            var panel = OutOfAmmunition(game, completed: 10);
            return (panel.btn_No, before => AtHome(game, before));
        },
        ["a free reload"] = game =>
        {
            var panel = OutOfAmmunition(game, completed: 0);
            return (panel.btn_Free, _ => Fighting(game));
        },
        ["refusing the super weapon"] = game =>
        {
            game.StartBattle();
            game.Hub.gameState = GameState.Fail;
            UIManager.Instance.PushPanel(UIPanelType.SuperWeaponPanel);
            return (Settled<SuperWeaponPanel>(game).btn_No, _ => Assert.IsType<FailPanel>(game.TopPanel));
        },
        ["refusing support"] = game =>
        {
            game.StartBattle();
            game.ReachSupportChoice();
            return (Settled<AuxiliaryItemPanel>(game).btn_No, _ => Fighting(game));
        },
        ["collecting the online revenue"] = game =>
        {
            game.Click(game.Home.btn_OnlineRevenue);
            var panel = Settled<OnlineRevenuePanel>(game);
            // Read now, because the check runs only after the click and a further 1.5 seconds.
            var revenue = game.Hub.OnlineRevenue;
            return (panel.btn_No, before => AtHome(game, before with { Money = before.Money + revenue }));
        },
        ["refusing to rate"] = game =>
        {
            UIManager.Instance.PushPanel(UIPanelType.RatePanel);
            return (Settled<RatePanel>(game).btn_No, before => AtHome(game, before));
        },
        ["refusing the airdrop"] = game =>
        {
            game.Click(game.Home.btn_Airdrop);
            return (Settled<RookiePanel>(game).btn_No, before => AtHome(game, before));
        },
        ["leaving the battle"] = game =>
        {
            game.StartBattle();
            game.Run(1);
            return (game.Hud.btn_Back, before => AtHome(game, before));
        },
    };

    /// <summary>
    /// Twelve cases at five gaps give 60 runs. Only the name travels as test data; the theory looks
    /// up its delegate in the dictionary.
    /// </summary>
    public static TheoryData<string, float> Clicks() => new(from name in Cases.Keys from gap in Gaps select (name, gap));

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_double_click_on_a_closing_button_counts_once(string button, float gap)
    {
        // A beginner's reload is free, and the wheel greets a player who has just won the first level.
        var completed = button switch { "a free reload" => 0, "the wheel's prize at the start" => 1, _ => 10 };
        using var game = new HeadlessGame(save => save.completeLevel = completed);
        ((LocalVideos)game.World.Services.Videos).InStock = false;

        var (target, check) = Cases[button](game);
        var before = new Before(game.Save.Money, game.Hub.BattleNumber);
        game.DoubleClick(target, gap);
        game.Run(1.5f);
        Assert.False(game.Video.IsPlaying);
        check(before);
    }

    private static List<Type> OpenPanels() => [.. UIManager.Instance.OpenPanels.Select(panel => panel.GetType())];

    private static T Settled<T>(HeadlessGame game) where T : UIBase
    {
        var panel = game.AwaitPanel<T>();
        game.Run(0.5f);
        return panel;
    }

    /// <summary>
    /// Wins by filling the score gauge instead of sinking ships, then waits for the result panel.
    /// </summary>
    private static SuccessPanel Win(HeadlessGame game)
    {
        game.StartBattle();
        game.Hud.image_Score.Fill = 1;
        return Settled<SuccessPanel>(game);
    }

    private static (Button, Action<Before>) Prize(HeadlessGame game)
    {
        var wheel = Settled<LuckyWheelPanel>(game);
        // The prize is read from the wheel's first label before the click, and the check wants
        // exactly that sum added once.
        var prize = int.Parse(wheel.list_WheelText[0].Text, CultureInfo.InvariantCulture);
        return (wheel.btn_AD, before => AtHome(game, before with { Money = before.Money + prize }));
    }

    private static FailPanel OutOfAmmunition(HeadlessGame game, int completed)
    {
        game.Save.List_WeaponGot.AddRange(WeaponSets.Super);
        game.StartBattle();
        game.Equip(0);
        game.Hub.BulletNumber = 0;
        // Sets nothing: it holds the case's own number against the save that the theory's switch
        // has prepared, 0 for the free reload and 10 for giving up, so that the two cannot drift
        // apart.
        Assert.Equal(completed, game.Save.completeLevel);
        return Settled<FailPanel>(game);
    }

    /// <summary>Back on the home screen with nothing open, no battle begun and the coins that one click pays.</summary>
    private static void AtHome(HeadlessGame game, Before before)
    {
        Assert.Null(game.TopPanel);
        Assert.Equal((before.Money, before.Battles, false), (game.Save.Money, game.Hub.BattleNumber, game.Hub.IsInBattle));
    }

    /// <summary>In the battle with nothing over it, and no shot spent by the second click.</summary>
    private static void Fighting(HeadlessGame game)
    {
        Assert.IsType<BattlePanel>(game.TopPanel);
        Assert.Equal((true, game.Hub.FullAmmunition), (game.Hub.IsInBattle, game.Hub.BulletNumber));
    }

    /// <summary>
    /// Plain numbers taken before the click, so later changes to the save leave them alone; a check
    /// that expects a payment shifts them in a copy.
    /// </summary>
    private sealed record Before(int Money, int Battles);
}
