/*
 * Checks three local services at their edges: the journal when it overflows, the data folder when
 * it cannot be used, and the search for a link among launch arguments.
 */
using System.Text.Json;

namespace Holvane.Tests.Engine.Platform;

public sealed class LocalServiceTests
{
    [Fact]
    public void The_journal_stays_within_its_size_by_dropping_whole_old_lines()
    {
        const int Events = 1000;
        using var run = new TestWorld();
        var journal = new FileInfo(Path.Combine(run.World.Host.DataFolder, AttributionJournal.FileName));

        for (var i = 0; i < Events; i++)
            run.World.Services.Attribution.Send($"{i}", [("text", "two\nlines" + new string('船', 200))]);

        var kept = File.ReadLines(journal.FullName)
            .Select(line => JsonElement.Parse(line).GetProperty("token").GetString()).ToList();
        // The lower bound keeps trimming from throwing away too much at a time.
        Assert.InRange(journal.Length, AttributionJournal.MaxBytes / 3, AttributionJournal.MaxBytes);
        // The tokens kept must be the last ones sent, without a gap.
        Assert.Equal(Enumerable.Range(Events - kept.Count, kept.Count).Select(i => $"{i}"), kept);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_fails_no_caller()
    {
        using var run = new TestWorld(configure: host => host with { DataFolder = Path.Combine(host.DataFolder, "file") });
        // A plain file now stands where the folder should be, so nothing can be created beneath
        // it.
        File.WriteAllText(run.World.Host.DataFolder, "");

        run.World.Services.Attribution.Send("lost", []);

        Assert.NotEmpty(run.World.Services.DeviceId);
    }

    /// <summary>
    /// Rooted paths such as these can parse as absolute file URIs, so parsing alone does not tell a
    /// link. Of two links the first is returned unchanged, and without one the result is empty.
    /// </summary>
    [Theory]
    [InlineData("", "--flag", "/etc/passwd", "plain", @"C:\games")]
    [InlineData("holvane://cove?a=$(b)", "--flag", "holvane://cove?a=$(b)", "https://second")]
    public void Only_an_argument_that_spells_out_its_scheme_is_the_link(string expected, params string[] arguments) =>
        Assert.Equal(expected, LaunchLinkPlugIn.LinkAmong(arguments));
}
