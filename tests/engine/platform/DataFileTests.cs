/*
 * Puts files, links, folders and pipes where the device identifier and the attribution journal are
 * kept, and checks that the services neither hang nor write where they should not. OddFiles makes
 * the odd entries, DataFiles sorts and reads them, and a stopwatch catches any wait. The other
 * tests cover a huge journal and the reading limit.
 */
using System.Diagnostics;
using System.Text;

namespace Holvane.Tests.Engine.Platform;

/// <summary>What the game keeps beside the save, against a data folder that holds anything but plain files.</summary>
public sealed class DataFileTests : IDisposable
{
    private readonly TestWorld run = new();

    private string Folder => run.World.Host.DataFolder;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("missing", DataFiles.Kind.Missing)]
    [InlineData("a file", DataFiles.Kind.File)]
    [InlineData("a link to a file", DataFiles.Kind.File)]
    [InlineData("a folder", DataFiles.Kind.Other)]
    [InlineData("a pipe", DataFiles.Kind.Other)]
    [InlineData("a link to an endless device", DataFiles.Kind.Other)]
    [InlineData("a link to nowhere", DataFiles.Kind.Other)]
    public void Only_a_plain_file_is_taken_for_one_and_the_identifier_and_journal_never_wait_on_anything_else(
        string what, DataFiles.Kind kind)
    {
        string[] names = ["DeviceId", AttributionJournal.FileName];
        foreach (var name in names)
        {
            OddFiles.Make(Path.Combine(Folder, name), what);
            // Opening a pipe that has no partner waits without end, so a write that goes by way of
            // this name must not simply open it.
            OddFiles.Make(Path.Combine(Folder, name + ".new"), "a pipe");
        }

        Assert.All(names, name => Assert.Equal(kind, DataFiles.KindOf(Path.Combine(Folder, name))));
        // Started before either service is asked for its file, so that a wait in reading or in
        // writing shows.
        var clock = Stopwatch.StartNew();

        var id = run.World.Services.DeviceId;
        run.World.Services.Attribution.Send("token", [("key", "value")]);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5));
        Assert.Matches("^[0-9a-f]{32}$", id);
        var journal = Path.Combine(Folder, AttributionJournal.FileName);
        // One refusal is reported for each of the two names. The test ends here, since reading
        // these entries back could itself hang.
        if (kind is DataFiles.Kind.Other)
        {
            Assert.Equal(2, run.Output.ToString().Split('\n').Count(line => line.Contains("not a plain file")));
            return;
        }

        // Led through a link, the events would fill some other file, which the journal's bound never trims.
        if (what == "a link to a file")
            Assert.Equal("", File.ReadAllText(journal + ".target"));
        else
            Assert.EndsWith("\"token\":\"token\",\"parameters\":{\"key\":\"value\"}}\n", File.ReadAllText(journal));
        // The identifier handed out is also the one kept, so a later start can find it again.
        Assert.Equal(id, File.ReadAllText(Path.Combine(Folder, "DeviceId")));
    }

    [Fact]
    public void A_journal_of_gigabytes_is_trimmed_from_its_end_at_once()
    {
        var journal = Path.Combine(Folder, AttributionJournal.FileName);
        // The stream is closed before the journal is used, so that the lines are on file and
        // nothing holds it open.
        using (var file = new FileStream(journal, FileMode.Create))
        {
            // Sparse: three gigabytes that take no room, then lines.
            file.SetLength(3L << 30);
            file.Seek(0, SeekOrigin.End);
            file.Write(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Range(0, 5000).Select(i => $"{{\"line\":{i}}}\n"))));
        }

        var clock = Stopwatch.StartNew();
        run.World.Services.Attribution.Send("token", []);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2));
        var lines = File.ReadAllLines(journal);
        Assert.InRange(new FileInfo(journal).Length, 1, AttributionJournal.MaxBytes);
        // The newest old line survives, directly before the event just sent.
        Assert.Equal("{\"line\":4999}", lines[^2]);
        Assert.Contains("\"token\":\"token\"", lines[^1]);
        // A cut in the middle of a line, or zeros left from the long empty stretch, would give a
        // line that does not start with a brace.
        Assert.All(lines, line => Assert.StartsWith("{", line));
    }

    /// <summary>
    /// The limit is inclusive: 100 bytes pass with a limit of 100 and throw with 99. The device
    /// never ends, so there the read has to give up by itself. The plain file is deleted first
    /// because a link cannot be made over an existing path.
    /// </summary>
    [Fact]
    public void A_file_is_read_up_to_its_limit_and_no_further()
    {
        var path = Path.Combine(Folder, "file");
        File.WriteAllBytes(path, new byte[100]);

        Assert.Equal(100, DataFiles.Read(path, 100).Length);
        Assert.Throws<InvalidDataException>(() => DataFiles.Read(path, 99));
        File.Delete(path);
        File.CreateSymbolicLink(path, "/dev/zero");
        Assert.Throws<InvalidDataException>(() => DataFiles.Read(path, 1 << 20));
    }
}
