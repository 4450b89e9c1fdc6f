/*
 * Tests the services the rest of the game stands on: manager lookup, events, timers, the object
 * pool, and the counters kept by the hub. Most tests work in the bare world created for each case;
 * the hub's revenue test starts a whole game, since it needs one to run for a minute. Managers are
 * reached through their static Instance, which belongs to the current world, so a test has to add
 * its own before asking for it.
 */
namespace Holvane.Tests.Game.Core;

public sealed class FoundationTests : IDisposable
{
    private readonly TestWorld run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_manager_is_found_or_made_and_forgotten_when_any_of_its_kind_goes()
    {
        var (first, second) = (run.Add(new GameObjectPool()), run.Add(new GameObjectPool()));
        Assert.Same(first, GameObjectPool.Instance);
        Assert.Contains("GameObjectPool的实例在当前场景不唯一", run.Output.ToString());

        // Destruction takes effect with the next frame; after it the lookup must find the
        // remaining pool, not the one it remembered.
        first.Owner.Destroy();
        run.Step();
        Assert.Same(second, GameObjectPool.Instance);

        // No UIManager was added, so asking for it has to make one. After Quit a manager is still
        // returned, but switched off.
        Assert.True(UIManager.Instance.IsOn);
        run.World.Quit();
        Assert.False(AudioManager.Instance.IsOn);
    }

    [Fact]
    public void A_key_keeps_the_signature_of_its_first_listener_until_its_last_has_left()
    {
        const EventTypeEnum Key = EventTypeEnum.AddScore;
        var heard = 0;
        // Nobody listens yet, so this must pass silently and leave the key without a signature.
        EventCenter.Broadcast(Key, 1);
        EventCenter.AddListener<int>(Key, Once);

        Assert.Contains("添加不同类型的委托",
            Assert.Throws<InvalidOperationException>(() => EventCenter.AddListener(Key, () => { })).Message);
        Assert.Contains("移除不同类型的委托",
            Assert.Throws<InvalidOperationException>(() => EventCenter.RemoveListener(Key, () => { })).Message);
        Assert.Contains("广播事件错误", Assert.Throws<InvalidOperationException>(() => EventCenter.Broadcast(Key, "text")).Message);

        EventCenter.Broadcast(Key, 5);
        // The listener removed itself during the first broadcast, so this one adds nothing and the
        // sum stays 5.
        EventCenter.Broadcast(Key, 5);
        Assert.Equal(5, heard);
        Assert.Equal("移除监听错误：没有事件码AddScore",
            Assert.Throws<InvalidOperationException>(() => EventCenter.RemoveListener<int>(Key, Once)).Message);

        void Once(int points)
        {
            heard += points;
            EventCenter.RemoveListener<int>(Key, Once);
        }
    }

    /// <summary>
    /// At half speed the scale applies twice, 0.5 × 0.5 = 0.25, so a timer of one second takes four
    /// real ones.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 4)]
    public void A_timer_counts_the_time_scale_twice_and_fires_once(float scale, float realSeconds)
    {
        var (timers, fired) = (run.Add(new TimerSystem()), new List<object?>());
        Clock.Scale = scale;
        timers.AddTimer(fired.Add, 1, "data");
        timers.AddTimer(Cancelled, 1);
        timers.RemoveTimer(Cancelled);

        run.Run(realSeconds - 0.1f);
        Assert.Empty(fired);
        run.Run(1);
        Assert.Equal(["data"], fired);

        static void Cancelled(object? data) => Assert.Fail("It was removed.");
    }

    [Fact]
    public void The_pool_hands_out_the_first_free_instance_reset_and_in_front()
    {
        var (pool, template) = (GameObjectPool.Instance, new SceneObject("Coin").With(new Resettable()));
        var (first, second) =
            (pool.CreateObject(template, pool.Transform, true), pool.CreateObject(template, pool.Transform, true));
        Assert.NotSame(first, second);

        pool.CloseGameObjectDelay(first, 0.5f);
        run.Run(0.6f);
        // Another object with the same name gets the closed instance, so the pool goes by name and
        // not by template.
        Assert.Same(first, pool.CreateObject(new SceneObject("Coin"), Vector3.One, Quaternion.Identity));
        // Only reuse resets: first has been through it once, second never. First has also moved
        // behind its sibling, from index 0 to 1.
        Assert.Equal((1, 0, 1), (first.Get<Resettable>().Resets, second.Get<Resettable>().Resets, first.Transform.SiblingIndex));

        pool.CloseGameObjectWithKey("Coin");
        first.Destroy();
        run.Step();
        // Both were closed, but the destroyed one has to be passed over.
        Assert.Same(second, pool.CreateObject(template, pool.Transform, true));
    }

    [Fact]
    public void The_hub_announces_changes_only_and_gathers_revenue_by_the_minute()
    {
        using var game = new HeadlessGame();
        List<string?> announced = [];
        game.Hub.InitPlayerHp();
        game.Hub.PropertyChanged += (_, change) => announced.Add(change.PropertyName);
        // The right-hand assignment runs first, so BulletNumber is announced before the hit
        // points. The repeated 80 announces nothing, and 100 counts as a recovery.
        foreach (var value in (int[])[80, 80, 100])
            game.Hub.PlayerHp = game.Hub.BulletNumber = value;
        Assert.Equal(["BulletNumber", "PlayerHurt", "BulletNumber", "PlayerRecover"], announced);

        game.Run(61);
        Assert.Equal(260, game.Hub.OnlineRevenue);
    }

    [Fact]
    public void The_lane_record_counts_nothing_outside_itself_and_never_below_zero()
    {
        var hub = GameManager.Instance;
        hub.InitDicAreaShipRecord();
        // Positions become strip numbers: the first two both fall in strip 0 and are counted
        // there, the others lie outside and give -1.
        Assert.Equal([0, 0, -1, -1], new[] { -450, -550, 520, -900 }.Select(hub.AreaShipsRecord));
        Assert.Equal(10, hub.ChangeAreaNum(12, 9));
        foreach (var strip in (int[])[-1, 11, 3, 0])
            hub.ShipBroken(strip);

        // Strip 0 held two ships and lost one, and strip 10 keeps the one moved there. Breaking a
        // ship in the empty strip 3, or in -1 and 11, changes nothing.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1], hub.struct_AreaShipsRecord.Select(strip => strip.Num));
        Assert.Equal(hub.dic_AreaShipsRecord.Values, hub.struct_AreaShipsRecord.Select(strip => strip.Num));
    }

    private sealed class Resettable : Component, IReset
    {
        public int Resets { get; private set; }

        public void ResetStatus() => Resets++;
    }
}
