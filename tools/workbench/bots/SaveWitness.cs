namespace Holvane.Workbench.Bots;

/// <summary>
/// Remembers what the player's state has been of late, by the wall clock, and judges the save file that a crash leaves
/// behind: it must hold the state as it was at some moment of the last second.
/// </summary>
public sealed class SaveWitness
{
    /// <summary>How far the file may be behind what the player has seen.</summary>
    public static readonly TimeSpan Lag = TimeSpan.FromSeconds(1);

    private readonly List<(DateTimeOffset Since, string State)> seen = [];

    /// <summary>Notes the state as it is now. Call it after every frame.</summary>
    public void Look(Sandbox sandbox) => Note(sandbox.WallClock.GetUtcNow(), IOHelper.SerializeObject(SaveData.Instance));

    /// <summary>What is wrong with the file that a crash now would leave, if anything; then starts afresh from it.</summary>
    public string? JudgeFileAt(DateTimeOffset crash)
    {
        var onDisk = ReadFile();
        var start = seen.FindLastIndex(entry => entry.Since <= crash - Lag);
        var recent = seen[Math.Max(start, 0)..];
        var verdict = onDisk is null ? "the crash left no readable save"
            : recent.Any(entry => entry.State == onDisk) ? null
            : $"the save lacks what changed: {Differences(onDisk, seen[^1].State)}";

        seen.Clear();
        if (onDisk is not null)
            Note(crash, onDisk);
        return verdict;
    }

    /// <summary>The save as the next launch will read it, in the form that <see cref="Look"/> notes.</summary>
    public static string? ReadFile()
    {
        var path = GameDefines.SAVEDATA_FILENAME;
        return File.Exists(path) && IOHelper.GetData(path, typeof(SaveData)) is SaveData saved
            ? IOHelper.SerializeObject(saved)
            : null;
    }

    private static string Differences(string onDisk, string latest)
    {
        var (old, now) = (Newtonsoft.Json.Linq.JObject.Parse(onDisk), Newtonsoft.Json.Linq.JObject.Parse(latest));
        var keys = now.Properties()
            .Where(member => !Newtonsoft.Json.Linq.JToken.DeepEquals(member.Value, old[member.Name]))
            .Select(member => member.Name);
        return string.Join(", ", keys);
    }

    private void Note(DateTimeOffset moment, string state)
    {
        if (seen.Count > 0 && seen[^1].State == state)
            return;

        seen.Add((moment, state));

        // Only the state that the lag reaches back to is kept, and everything after it.
        var old = seen.FindLastIndex(entry => entry.Since <= moment - Lag);
        if (old > 0)
            seen.RemoveRange(0, old);
    }
}
