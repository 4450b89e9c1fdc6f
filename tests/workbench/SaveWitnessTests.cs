/*
 * Checks how far the save file may lag behind the game before the witness blames a crash, by
 * looking after every step.
 */
using Holvane.Workbench.Bots;

namespace Holvane.Tests.Workbench;

public class SaveWitnessTests
{
    [Fact]
    public void A_crash_is_blamed_only_when_the_file_is_more_than_a_second_behind()
    {
        using var game = new HeadlessGame();
        var witness = new SaveWitness();
        game.Sandbox.Stepped += () => witness.Look(game.Sandbox);
        string? Crash() => witness.JudgeFileAt(game.Sandbox.WallClock.GetUtcNow());

        game.Save.Money += 7;
        game.Run(1.1f);
        Assert.Null(Crash());

        // From here on the game cannot write, and the file stays as it was.
        Directory.CreateDirectory(GameDefines.SAVEDATA_FILENAME + ".new");
        // Half a second on, this change is still within the allowed second; after 1.1 seconds more
        // it is 1.6 seconds old.
        game.Save.Money += 7;
        game.Run(0.5f);
        Assert.Null(Crash());
        game.Save.Money += 7;
        game.Run(1.1f);
        Assert.Equal("the save lacks what changed: Money", Crash());
    }
}
