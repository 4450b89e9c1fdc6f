/*
 * Checks what LogServerManager posts to the event endpoint, how it keeps the log of online
 * periods, and which attribution events end up in the journal. The tests run a ServiceRun against
 * a loopback server and a fake wall clock. That clock is separate from the frames: Play moves both
 * together, while advancing WallClock alone lets time pass without a frame. A relaunched run
 * shares the clock and data folder of the run before it, so later periods and reports build on the
 * earlier ones.
 */
using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using Holvane.Desktop;
using Holvane.Game.Services;
using Microsoft.Extensions.Time.Testing;

namespace Holvane.Tests.Game.Services;

public sealed class AnalyticsTests
{
    /// <summary>The Unix time at which every test's wall clock starts.</summary>
    private const int Start = 1772359200;

    /// <summary>
    /// Read anew at each use, because a ServiceRun builds a manager of its own at launch.
    /// </summary>
    private static LogServerManager Analytics => LogServerManager.Instance;

    /// <summary>
    /// Gives the saved periods in seconds since Start, so that an end saved as Start + 60 reads as
    /// 60.
    /// </summary>
    private static IEnumerable<(int Start, int End)> Periods =>
        SaveData.Instance.OnlineTimeLog.time_log_list.Select(period => (period["start"] - Start, period["end"] - Start));

    [Fact]
    public void The_endpoint_receives_the_start_event_and_the_level_post()
    {
        using var server = new LoopbackServer(_ => new(200, []));
        using var run = ServiceRun.PostingTo(server.Address + "/event/");
        var (uid, version) = (run.World.Services.DeviceId, run.World.Host.Version);

        Analytics.LogEnterFirst();
        // Taken before the second post is made, so that the two bodies cannot be mistaken for each
        // other.
        var start = server.TakeRequest();
        (Analytics.StageLevel, Analytics.levelTime, Analytics.EventValue) = ("7", 40, 3);
        Analytics.SendUrlLevelMessage();

        Assert.Equal(("POST", "/event/", "application/json"), (start.Method, start.Path, start.Headers["Content-Type"]));
        Assert.Equal(
            Json($"{{'event':{{'name':'启动游戏','uid':'{uid}','uid_field':'adid','app_name':'Holvane','phone_platform':'android'," +
                $"'value':0,'income':0,'version':'{version}','created':{Start}}}}}"),
            start.Body);
        Assert.Equal(
            Json($"{{'stage':{{'sid':'7','uid':'{uid}','app_name':'Holvane','uid_field':'adid','created':{Start}," +
                $"'phone_platform':'android','stage_version':'{version}','time':40,'result':3,'custom':{{}}}}}}"),
            server.TakeRequest().Body);
        // The level post leaves no entry in the journal; the start event leaves one without
        // parameters.
        Assert.Equal(["open"], run.Reports);
    }

    [Fact]
    public void The_endpoint_receives_the_online_periods_once_the_batch_is_ten_minutes_old()
    {
        using var server = new LoopbackServer(_ => new(200, []));
        using var run = ServiceRun.PostingTo(server.Address + "/event/");

        Play(run, 100);
        // The end of an open period moves on once a minute, so after 100 seconds it still stands
        // at 60. Going to the background then closes the period at 100.
        Assert.Equal([(0, 60)], Periods);
        run.World.EnterBackground();
        // No frame is played here, so the 400 seconds away belong to no period, and the next one
        // opens at 500.
        run.Game.WallClock.Advance(TimeSpan.FromSeconds(400));
        run.World.LeaveBackground();
        Play(run, 110);
        Assert.Equal([(0, 100), (500, 560)], Periods);
        // Reaches second 630. The refresh due at 620, two minutes after the return, is the first
        // to find the batch at least 600 seconds old: it posts both periods and opens a new one at
        // 620.
        Play(run, 20);

        var batch = server.TakeRequest();
        Assert.Equal("/event/online_time/", batch.Path);
        Assert.Equal(
            Json($"{{'onlinedata':{{'times':[{{'start':{Start},'end':{Start + 100}}}," +
                $"{{'start':{Start + 500},'end':{Start + 620}}}]," +
                $"'app_name':'Holvane','phone_platform':'android','uid':'{run.World.Services.DeviceId}','uid_field':'adid'," +
                $"'version':'{run.World.Host.Version}','created':{Start + 620}}}}}"),
            batch.Body);
        Assert.Equal([(620, 620)], Periods);
        Assert.Equal(0, SaveData.Instance.OnlineTimeLog.online_time_log_index);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hanging_or_refusing_server_holds_up_no_frame(bool hangs)
    {
        // A null answer leaves the request hanging. In the other case the run is pointed at a port
        // that refuses, and this server is not asked.
        using var server = new LoopbackServer(_ => null);
        using var run = ServiceRun.PostingTo(hangs ? server.Address : "http://127.0.0.1:1/event/");
        // ServiceRun switches the log off, and the last check reads the status from the output.
        Log.Enabled = true;
        // Measures real time, since a blocked frame would not show on the fake clock.
        var clock = Stopwatch.StartNew();

        Analytics.LogEnterFirst();
        run.Game.Step(10);

        // Waiting for the answer would take the poster's whole time-out, which is twice this.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5));
        server.Dispose();
        // The failure arrives in real time, so frames are played until it has been logged or
        // patience runs out.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            run.Game.Step();
            return run.Game.Output.ToString().Contains("Status Code: 0");
        }, LoopbackServer.Patience));
    }

    [Fact]
    public void As_shipped_nothing_is_posted_and_every_event_has_its_own_token()
    {
        var shipped = DesktopHost.ReadSettings();
        using var run = new ServiceRun(host => host with { Settings = shipped });
        // Replaces the poster, so that any attempt to post throws instead of leaving the machine.
        run.World.Services.EventPoster = new ForbiddenPoster();

        Analytics.LogEnterFirst();
        run.Game.WallClock.Advance(TimeSpan.FromSeconds(700));
        run.World.Quit();

        // The batch is 700 seconds old when the game quits, past the ten minutes, so it is begun
        // anew at 700 although nothing may be posted.
        Assert.Equal([(700, 700)], Periods);
        Assert.Equal([shipped.AttributionTokens["open"]], run.Reports);
        Assert.Equal(10, AttributionEventID.eventdic.Values.Distinct().Count());
        Assert.All(AttributionEventID.eventdic.Values, token => Assert.Matches("^[a-z0-9]{6}$", token));
    }

    [Fact]
    public void A_new_run_opens_a_period_of_its_own_and_keeps_the_device_identifier()
    {
        using var first = new ServiceRun();
        Play(first, 30);

        using var second = first.Relaunch(later: TimeSpan.FromSeconds(200));
        // The second run was given the first one's clock, so this is the clock to advance.
        // Quitting at 30 closed the first period, the relaunch came at 230, and this makes the
        // second end at 240.
        first.Game.WallClock.Advance(TimeSpan.FromSeconds(10));
        second.World.Quit();

        Assert.Equal([(0, 30), (230, 240)], Periods);
        Assert.Equal(first.World.Services.DeviceId, second.World.Services.DeviceId);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-7)]
    [InlineData(0)]
    [InlineData(5)]
    public void A_damaged_index_starts_a_fresh_batch_that_is_refreshed_and_posted(int index)
    {
        using var first = new ServiceRun();
        first.World.EnterBackground();
        // Coming back opens a second period, so an index of 0 no longer points at the latest one
        // and counts as damaged, just like -7 or 5.
        first.World.LeaveBackground();
        first.World.EnterBackground();
        SaveData.Instance.OnlineTimeLog.online_time_log_index = index;

        using var second = first.Relaunch(later: TimeSpan.FromSeconds(200));
        Assert.Equal([(200, 200)], Periods);
        // Runs from 200 to 330, with refreshes at 260 and 320, so the fresh period ends at 320.
        Play(second, 130, clock: first.Game.WallClock);
        Assert.Equal([(200, 320)], Periods);
        Play(second, 600, clock: first.Game.WallClock);

        // Posted at the first refresh ten minutes after the batch began, and begun anew.
        Assert.Equal([(800, 920)], Periods);
        // The log is begun afresh twice, at 200 and at 800, yet the notice may appear just once.
        Assert.Single(second.Game.Output.ToString().Split('\n'), line => line.Contains("a new batch begins"));
    }

    /// <summary>
    /// The log under a clock that was set back, stands before 1970 or runs past 2038: it is posted, and stays bounded.
    /// </summary>
    [Theory]
    [InlineData(Start, Start + 100_000)]
    [InlineData(-2_200_000_000L, 0)]
    [InlineData(2_220_000_000L, 0)]
    public void Under_a_wrong_clock_the_log_is_still_posted_and_holds_no_time_before_1970(long now, int batchBegan)
    {
        using var server = new LoopbackServer(_ => new(200, []));
        // The two extreme times lie outside the range of an int, which ends at 2,147,483,647 on
        // the upper side, while the batch's time is expected to stay within it.
        var wall = new FakeTimeProvider(DateTimeOffset.FromUnixTimeSeconds(now));
        var folder = Directory.CreateTempSubdirectory("holvane-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "Data"));
            // Written before the launch, so that the run loads this log as its save.
            File.WriteAllText(Path.Combine(folder.FullName, "Data", "Save"), Json(
                $"{{'OnlineTimeLog':{{'OnlineTimeLogSendTime':{batchBegan},'online_time_log_index':0," +
                $"'time_log_list':[{{'start':{Start},'end':{Start}}}]}}}}"));
            // Declared inside the try block, so that the run is disposed before the folder it
            // writes to is deleted.
            using var run = new ServiceRun(host => host with
            {
                Clock = wall,
                DataFolder = folder.FullName,
                Settings = host.Settings with { EventAddress = server.Address + "/event/" },
            });

            // Away and back, again and again, as a restless player might.
            for (var visit = 0; visit < 150; visit++)
            {
                run.World.EnterBackground();
                run.World.LeaveBackground();
                Play(run, 1, wall);
            }

            Assert.Equal("/event/online_time/", server.TakeRequest().Path);
            var log = SaveData.Instance.OnlineTimeLog;
            // With 150 returns from the background, a log that kept a period for each would exceed
            // this bound.
            Assert.InRange(log.time_log_list.Count, 1, 100);
            Assert.All(log.time_log_list, period => Assert.True(period["start"] >= 0 && period["end"] >= period["start"]));
            Assert.InRange(log.OnlineTimeLogSendTime, 0, int.MaxValue);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_link_is_reported_once_across_runs()
    {
        using var first = new ServiceRun(host => host with { LaunchLink = "holvane://cove?a=1" });
        using var second = first.Relaunch(link: "holvane://cove?a=1");
        using var third = second.Relaunch();
        // Differs from the first link in one capital letter, which is enough to count as a new
        // link. The journal lies in the shared data folder, so the fourth run reads the reports of
        // all four.
        using var fourth = third.Relaunch(link: "holvane://Cove?a=1");

        Assert.Equal(
            ["deeplink g_total_coin=5000 link=holvane://cove?a=1", "deeplink g_total_coin=5000 link=holvane://Cove?a=1"],
            fourth.Reports);
    }

    [Fact]
    public void Reports_carry_the_coins_of_the_moment_and_the_whole_seconds_of_the_battle()
    {
        using var run = new ServiceRun();
        GameManager.Instance.nowLevel = 12;

        Analytics.LogStartBattle();
        // The 95.7 seconds must be reported as 95: the fraction is cut off, not rounded.
        run.Game.WallClock.Advance(TimeSpan.FromSeconds(95.7));
        Analytics.LogMissionPassEvent("12", 3);
        // The total is changed before the event is logged, because a report takes the coins as
        // they stand: 5000 + 124 = 5124.
        SaveData.Instance.Money += 124;
        Analytics.LogMoneyChange(124, "结算单倍");
        Analytics.LogItemChange("Petrel", "商店购买");

        Assert.Equal(
        [
            "stage_start g_total_coin=5000 id=12",
            "stage_end g_total_coin=5000 id=12 time=95 result=3",
            "money_change g_total_coin=5124 id=money value=124 type=结算单倍",
            "item_change g_total_coin=5124 id=money name=Petrel type=商店购买",
        ], run.Reports);
    }

    /// <summary>
    /// Lets the expected bodies be written without escaped quotes. An apostrophe inside a value
    /// would be turned into a double quote as well.
    /// </summary>
    private static string Json(string withSingleQuotes) => withSingleQuotes.Replace('\'', '"');

    /// <summary>Plays in frames that add up exactly, so that the test can name the second of every refresh.</summary>
    /// <param name="clock">The wall clock of the run that was launched first, which a relaunch shares.</param>
    private static void Play(ServiceRun run, int seconds, FakeTimeProvider? clock = null)
    {
        // A sixteenth of a second is exact both as a binary fraction and in clock ticks, so 960
        // frames make exactly 60 seconds. A sixtieth would drift.
        const int FramesASecond = 16;
        for (var frame = 0; frame < seconds * FramesASecond; frame++)
        {
            (clock ?? run.Game.WallClock).Advance(TimeSpan.FromSeconds(1.0 / FramesASecond));
            // Steps after the wall clock has moved, so that the frame completing second 60 already
            // reads 60.
            run.World.Step(1f / FramesASecond);
        }
    }

    private sealed class ForbiddenPoster : IEventPoster
    {
        public Task<int> Post(string address, string json) =>
            throw new InvalidOperationException($"Something was posted to {address}.");
    }
}
