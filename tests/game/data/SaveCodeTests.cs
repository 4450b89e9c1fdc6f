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
}
