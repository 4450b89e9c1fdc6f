namespace Holvane.Tests.Game.Data;

public sealed class SaveCodeTests
{
    /// <summary>
    /// The game refuses to start with code written from another save, so a member added later is copied and watched once this
    /// test has run: it writes the code anew, and fails so that the new code is built and looked at.
    /// </summary>
    [Fact]
    public void The_code_that_copies_and_watches_the_save_is_written_from_the_save_as_it_is()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "run.sh")))
            root = root.Parent!;
        var file = Path.Combine(root.FullName, SaveCode.FileName);
        var code = SaveCode.Write();
        if (File.Exists(file) && File.ReadAllText(file) == code)
            return;

        File.WriteAllText(file, code);
        Assert.Fail($"{SaveCode.FileName} did not match the save, and has been written anew: build again.");
    }

    /// <summary>A look runs every frame, so it allocates nothing; and it tells apart whatever the file would write differently.</summary>
    [Fact]
    public void A_look_allocates_nothing_and_sees_each_change_that_the_file_would_show()
    {
        var save = new SaveData { PlayerName = "Player1", gotDailyFreeGift = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc) };
        save.list_LevelStarCount.AddRange(Enumerable.Repeat(3, 1000));
        save.List_TrophyGet.AddRange(Enumerable.Repeat(true, 30));
        var watch = new SaveWatch();
        Assert.True(watch.HasChanged(save));
        Assert.Equal(0, Allocation.Over(frames: 100, () => Assert.False(watch.HasChanged(save))));

        List<(string Change, Action Make)> changes =
        [
            ("0 becomes -0", () => save.BgmVolume = -0f),
            ("a date keeps its moment in another kind", () => save.gotDailyFreeGift = DateTime.SpecifyKind(save.gotDailyFreeGift, DateTimeKind.Local)),
            ("a text", () => save.PlayerName += "x"),
            ("an item deep in a long list", () => save.list_LevelStarCount[999] = 2),
            ("a list made empty", () => save.List_TrophyGet.Clear()),
            ("a list that goes missing", () => save.list_WheelPanel = null!),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            Assert.True(watch.HasChanged(save), change);
            Assert.False(watch.HasChanged(save), change);
        }
    }
}
