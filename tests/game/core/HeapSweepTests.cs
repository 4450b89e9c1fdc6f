using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Threading;
using Holvane.Workbench.Bots;

namespace Holvane.Tests.Game.Core;

/// <summary>
/// A collection stops every thread, the one that draws too, so none may start in a battle. These count the collections
/// that anything asks for, on any thread, which only works while no other test runs.
/// </summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection(typeof(HeapSweepTests))]
public sealed class HeapSweepTests
{
    private const int Level = 998;

    [Fact]
    public void ABattleAsksForNoCollectionOrTrimAndTheFadeHomeSweepsBehindBlack()
    {
        HeadlessGame? game = null;
        var trims = new List<(float Blackness, bool IsInBattle)>();
        using var sandbox = new Sandbox(adjustHost: host => host with
        {
            // The first is made at the launch, before there is a game to ask.
            TrimNativeHeap = () => trims.Add((game?.Stage.image_BlackScreen.Alpha ?? -1, GameManager.Instance.IsInBattle)),
        });
        game = new HeadlessGame(sandbox, save => save.completeLevel = Level - 1);
        game.World.Audio.Mixer = new Mixer();
        Assert.Equal([(-1f, false)], trims);

        using var collections = new AskedForCollections();
        collections.Begin();
        game.StartBattle();
        var (sweeps, trimmed) = (game.World.Heaps.Sweeps, trims.Count);

        // A long sound first heard in the battle is synthesised meanwhile on a worker, and leaves its garbage behind there.
        var longSound = new AudioClip("LongSound", 12, samples =>
        {
            float[][] layers = [.. Enumerable.Range(0, 6).Select(_ => new float[samples.Length])];
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (short)layers.Sum(layer => layer[i]);
        });
        var source = new AudioSource { Clip = longSound, Loop = true };
        game.World.Add(new SceneObject("LongSound").With(source));
        source.Play();
        var bot = new Bot(game, seed: 1);
        var end = game.World.Time.Frame + 300;
        while (game.World.Time.Frame < end || !longSound.IsReady)
        {
            Assert.True(game.Hub.IsInBattle);
            bot.Act();
        }

        Assert.Equal(0, collections.Count());
        Assert.Equal((sweeps, trimmed), (game.World.Heaps.Sweeps, trims.Count));

        bot.GoHome();
        Assert.Equal(sweeps + 1, game.World.Heaps.Sweeps);
        Assert.Equal((1f, false), trims[^1]);
        Assert.Empty(sandbox.Exceptions);
    }

    /// <summary>Counts the collections that code asks for, whichever thread asks, from when it is made.</summary>
    private sealed class AskedForCollections : EventListener
    {
        private const string Runtime = "Microsoft-Windows-DotNETRuntime";
        private const EventKeywords Collector = (EventKeywords)1;

        /// <summary>The reasons that the runtime gives for a collection that was asked for, forced or not.</summary>
        private static readonly HashSet<uint> Asked = [1, 7, 10, 17];

        private readonly ConcurrentQueue<(long Index, uint Reason)> started = [];
        private long begin;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == Runtime)
                EnableEvents(source, EventLevel.Informational, Collector);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName?.StartsWith("GCStart", StringComparison.Ordinal) == true)
                started.Enqueue((Convert.ToInt64(written.Payload![0]), Convert.ToUInt32(written.Payload[2])));
        }

        /// <summary>Starts the count. The events come late, so the listener asks for a collection to mark the start.</summary>
        public void Begin() => begin = Mark();

        /// <summary>Those asked for since the start, and before the collection that marks the end.</summary>
        public int Count()
        {
            var end = Mark();
            return started.Count(gc => gc.Index > begin && gc.Index < end && Asked.Contains(gc.Reason));
        }

        /// <summary>Asks for a collection, and waits until it has been heard of.</summary>
        private long Mark()
        {
            GC.Collect();
            var index = GC.CollectionCount(0);
            Assert.True(SpinWait.SpinUntil(() => started.Any(gc => gc.Index == index), TimeSpan.FromSeconds(10)),
                $"No event came of collection {index}: {string.Join(' ', started)}");
            return index;
        }
    }
}
