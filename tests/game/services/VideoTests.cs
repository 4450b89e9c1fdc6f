/*
 * Checks the path from asking for a video to the reward event, the attribution report and the
 * clock that runs again. Ask stores the reward number in GameManager and calls ShowVideo; the
 * player then runs to its end or is closed through Click, which sends real pointer input. The
 * constructor listens to all event keys and writes what it hears into one list, so a test sees
 * missing, wrong and surplus events alike.
 */
using Holvane.Content.Templates.Video;
using Holvane.Game.Services;
using static Holvane.Game.Core.Events.EventTypeEnum;

namespace Holvane.Tests.Game.Services;

public sealed class VideoTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game has launched before the
    /// listeners are added, and events raised by the launch are not heard.
    /// </summary>
    private readonly ServiceRun run = new();
    private readonly List<string> heard = [];

    public VideoTests()
    {
        // The two keys left out carry an argument and get typed listeners below.
        foreach (var key in Enum.GetValues<EventTypeEnum>().Except([AuxiliaryItemPanel, ShowTips]))
            EventCenter.AddListener(key, () => heard.Add($"{key}"));
        EventCenter.AddListener<bool>(AuxiliaryItemPanel, paid => heard.Add($"{AuxiliaryItemPanel} {paid}"));
        EventCenter.AddListener<string>(ShowTips, heard.Add);
    }

    private LocalVideos Videos => (LocalVideos)run.World.Services.Videos;

    private VideoPlayer Player => (VideoPlayer)Videos.Screen!;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, "AdDoubleLevelReward", "关卡双倍")]
    [InlineData(2, "AdRespawn", "关卡复活")]
    [InlineData(3, "AdRefreshTrophy", "刷新奖杯")]
    [InlineData(4, "AdFreeWeapon", "免费武器")]
    [InlineData(5, "AdOnlineRevenue", "在线收益")]
    [InlineData(6, "AdFreeMoney", "商城金钱")]
    [InlineData(7, "AdTryWeapon", "试用武器")]
    [InlineData(8, "AdRookieWeapon", "新手武器")]
    [InlineData(9, null, null)]
    [InlineData(10, "AdMoreRewardsPanel", "额外收益")]
    [InlineData(11, "AuxiliaryItemPanel True", "辅助装备")]
    [InlineData(15, "AdGetBomber", "使用轰炸机")]
    public void A_video_watched_to_its_end_pays_the_reward_that_was_asked_for(int reward, string? expected, string? label)
    {
        Ask(reward);
        // Stops 0.2 seconds before the end, when nothing may be paid yet; the next run goes 0.2
        // seconds past it. The video has to advance although Clock.Scale is 0.
        run.Game.Run(VideoPlayer.RewardedSeconds - 0.2f);
        Assert.Equal((0, 0f), (heard.Count, Clock.Scale));

        run.Game.Run(0.4f);

        // SingleOrDefault gives null if nothing was heard and throws if two events were, so a
        // double payment fails too. Reward 9 raises no event and files no report.
        Assert.Equal(expected, heard.SingleOrDefault());
        Assert.Equal(label is null ? [] : [$"ad g_total_coin=5000 id={label} type=1"], run.Reports);
        Assert.Equal((1f, false, false), (Clock.Scale, Player.IsPlaying, AdMediationManager.Instance.isGetReward));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(11, "AuxiliaryItemPanel False")]
    public void A_video_closed_early_pays_nothing(int reward, string? expected)
    {
        Ask(reward);
        run.Game.Run(1);

        Click(Player.Close);
        Assert.False(Player.IsPlaying);
        // Plays on for a whole video's length, to catch a reward that comes late.
        run.Game.Run(VideoPlayer.RewardedSeconds);

        Assert.Equal((expected, 1f), (heard.SingleOrDefault(), Clock.Scale));
        Assert.Empty(run.Reports);
    }

    [Fact]
    public void A_video_covers_everything_and_outlasts_the_double_click_that_started_it()
    {
        var beneath = new Button();
        beneath.Clicked += () => heard.Add("clicked through");
        new SceneObject("Late", UiRect.Filling()).With(new Image(), beneath)
            .Transform.SetParent(Canvas.Current!.Transform, false);

        Ask(1);
        // Comes right after the start, as the second half of a double click would, and must not
        // close the video. A second later the same button works, as the test above shows.
        Click(Player.Close);
        run.Game.Run(1);
        Click(beneath);

        Assert.True(Player.IsPlaying);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(false, true, "1043")]
    [InlineData(false, false, "1043")]
    [InlineData(true, false, "1044")]
    public void The_player_is_told_why_there_is_no_video(bool online, bool inStock, string text)
    {
        (run.World.Services.IsNetworkReachable, Videos.InStock) = (online, inStock);

        Ask(11);

        // Being offline outweighs an empty stock: the first two cases give the same text. The tip
        // is the sole event, so reward 11 is not answered with False here.
        Assert.Equal([DataManager.Instance.GetLocalText(text)], heard);
        Assert.Equal((1f, false), (Clock.Scale, Player.IsPlaying));
    }

    [Fact]
    public void A_video_that_fails_to_show_lets_the_game_go_on()
    {
        Videos.FailsToShow = true;

        Ask(11);

        Assert.Equal((0, 1f, false), (heard.Count, Clock.Scale, Player.IsPlaying));
    }

    [Fact]
    public void A_failing_listener_does_not_pay_for_the_next_video()
    {
        // The recording listener was added earlier and hears the event before this one throws.
        EventCenter.AddListener(AdRespawn, () => throw new InvalidOperationException());
        Ask(2);
        run.Game.Run(VideoPlayer.RewardedSeconds + 0.2f);
        Assert.Single(run.Game.Exceptions);
        run.Game.Exceptions.Clear();

        Ask(1);
        run.Game.Run(1);
        // Closed early, so a reward flag left standing by the exception would show up as a second
        // event.
        Click(Player.Close);

        Assert.Equal(["AdRespawn"], heard);
    }

    [Fact]
    public void An_interstitial_is_ready_a_second_after_the_start_and_after_each_close()
    {
        for (var round = 1; round <= 2; round++)
        {
            // The waits of 0.8 and then 0.4 seconds lie on either side of the second it takes to
            // get ready. Round two counts that second from the skip in round one.
            run.Game.Run(0.8f);
            AdMediationManager.Instance.ShowInterstitial();
            Assert.False(Player.IsPlaying);

            run.Game.Run(0.4f);
            AdMediationManager.Instance.ShowInterstitial();
            run.Game.Run(1);
            // Unlike a rewarded video, an interstitial leaves Clock.Scale at 1.
            Assert.Equal((true, 1f), (Player.IsPlaying, Clock.Scale));
            Click(Player.Skip);
            Assert.Equal(Enumerable.Repeat("ad g_total_coin=5000 id=插屏 type=0", round), run.Reports);
        }

        Assert.Empty(heard);
    }

    private static void Ask(int reward)
    {
        GameManager.Instance.WhitchAd = reward;
        AdMediationManager.Instance.ShowVideo();
    }

    private void Click(Button button)
    {
        // Plays a frame first, so that a button which has just appeared is laid out before its
        // centre is read. Press and release are then handled together in the second frame.
        run.Game.Step();
        var pixel = Canvas.Current!.ToWindow(button.Rect.CanvasArea.Centre);
        run.World.Input.Post(new(InputKind.PointerDown, pixel));
        run.World.Input.Post(new(InputKind.PointerUp, pixel));
        run.Game.Step();
    }
}
