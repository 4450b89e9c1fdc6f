/*
 * Exercises archive extraction, binary serialisation, a two-key dictionary and named
 * notifications. Archive and file tests work in the data folder of a fresh TestWorld, which
 * Dispose releases after the test. Extract turns the background ZipManager job into a plain yes or
 * no for the two archive tests.
 */
using System.Threading;
using Holvane.Game.Data.Kit;

namespace Holvane.Tests.Game.Data.Kit;

public sealed class KitTests : IDisposable
{
    private readonly TestWorld run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_archive_is_extracted_with_its_folders()
    {
        Assert.True(Extract(Archives.Write(At("a.zip"), ("top.txt", "1"), ("deep/er.txt", "2"))));

        Assert.Equal("2", File.ReadAllText(At("out/deep/er.txt")));
        // The target is the text file just unpacked, so this also covers input that exists but is
        // no archive.
        Assert.False(Extract(At("out/top.txt")));
    }

    /// <summary>
    /// With out as the target, all four entries would land directly in the data folder, where the
    /// later search looks. The third one matters for prefix checks: out-escaped begins with out,
    /// yet is a sibling folder.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("deep/../../escaped")]
    [InlineData("../out-escaped/file")]
    [InlineData("{folder}/escaped")]
    public void A_hostile_archive_writes_nothing_outside_its_folder(string entry)
    {
        var archive = Archives.Write(At("a.zip"), (entry.Replace("{folder}", run.World.Host.DataFolder), "boo"));

        Assert.False(Extract(archive));
        Assert.Empty(Directory.GetFileSystemEntries(At(""), "*escaped*"));
    }

    [Fact]
    public void The_serialiser_reads_back_what_it_wrote_and_only_as_that_type()
    {
        DataSerialize serialiser = new BinarySerialize();

        serialiser.Serialize(At("level"), new LevelSaveInfo { difficulty = 3, shipList = [5, -1] });
        serialiser.SerializeToMemory<LevelSaveInfo?>(null, out var nothing);

        var level = serialiser.Deserialize<LevelSaveInfo>(At("level"))!;
        Assert.Equal(3, level.difficulty);
        Assert.Equal([5, -1], level.shipList);
        Assert.Null(serialiser.DeserializeFromMemory<LevelSaveInfo>(nothing!));
        Assert.Null(serialiser.Deserialize<LevelSaveInfo>(At("missing")));
        Assert.Throws<InvalidCastException>(() => serialiser.Deserialize<TrophyData>(At("level")));
    }

    [Fact]
    public void Only_the_indexer_makes_an_inner_dictionary()
    {
        var table = new MultiKeyDictionary<int, string, int>();

        table[1]["a"] = 5;

        Assert.Equal((true, false, false), (table.ContainsKey(1, "a"), table.ContainsKey(1, "b"), table.ContainsKey(2, "a")));
        // Asking about key 2 must leave no trace, whereas reading table[1] was enough to create
        // its inner dictionary.
        Assert.Equal([1], table.Keys);
    }

    [Fact]
    public void A_notification_reaches_every_registration_in_order()
    {
        var heard = "";
        Notification twice = param => heard += $"a{param} ";
        NotifyManager.RegisterNotification("ahoy", twice);
        NotifyManager.RegisterNotification("ahoy", param => heard += $"b{param} ");
        // Registering the same delegate again is not merged with the first, so it is heard twice,
        // around b.
        NotifyManager.RegisterNotification("ahoy", twice);

        NotifyManager.SendNotification("ahoy", 7);
        NotifyManager.SendNotification("unheard");

        Assert.Equal("a7 b7 a7 ", heard);
    }

    private string At(string path) => Path.Combine(run.World.Host.DataFolder, path);

    private bool Extract(string archive)
    {
        var succeeded = false;
        var job = new ZipManager(archive, At("out"), () => succeeded = true);
        // The callback must have run by the time IsRunning turns false, because succeeded is read
        // straight afterwards.
        Assert.True(SpinWait.SpinUntil(() => !job.IsRunning, LoopbackServer.Patience));
        return succeeded;
    }
}
