using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Holvane.Game.Data;

// Reading the save once at launch. What cannot be used is repaired value by value; only a file that is no save at all is
// moved aside. The backup is the last file that loaded cleanly, so that no state of this run can ever replace it.
internal sealed partial class SaveFile
{
    private SaveData Load()
    {
        if (!File.Exists(path))
            return SaveData.GetDefaultSaveData();

        var tables = SaveRepair.TablesIn(World.Current.Library);
        if (ReadOrMoveAside(path, tables, out var isClean) is { } saved)
        {
            if (isClean)
            {
                KeepAsPrevious();
                return saved;
            }

            // Written back at once, so that the repairs are made and reported once.
            state = saved;
            Write();
            return saved;
        }

        var previous = IOHelper.PreviousVersionOf(path);
        state = File.Exists(previous) ? ReadOrMoveAside(previous, tables, out _) : null;
        Report(state is null ? "Starting from a new save." : "Starting from the previous save.");
        state ??= SaveData.GetDefaultSaveData();

        // Left without a file, the next launch would take the player for a new one.
        Write();
        return state;
    }

    /// <summary>The state that the file holds, repaired; null when the file is no save and has been moved aside.</summary>
    private SaveData? ReadOrMoveAside(string file, SaveRepair.Tables? tables, out bool isClean)
    {
        var reason = "It is empty.";
        List<string> repairs = [];
        try
        {
            if (SaveReader.Read(file, World.Current.Host.Settings.SaveKey, repairs) is { } data)
            {
                SaveRepair.Repair(data, tables, repairs);
                foreach (var repair in repairs)
                    Report($"The save {file} is repaired: {repair}");
                isClean = repairs.Count == 0;
                return data;
            }
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException || IsDiskFault(error))
        {
            reason = error.Message;
        }

        isClean = false;
        try
        {
            var aside = FreeNameBeside(file);
            File.Move(file, aside);
            Report($"The save {file} cannot be read and was moved to {aside}. {reason}");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            isBlocked = true;
            Report($"The save {file} can be neither read nor moved aside. {reason} {error.Message}");
        }

        return null;
    }

    /// <summary>Makes the file just read the backup, in one step, as the write does with the file itself.</summary>
    private void KeepAsPrevious()
    {
        var previous = IOHelper.PreviousVersionOf(path);
        var draft = previous + ".new";
        try
        {
            File.Copy(path, draft, overwrite: true);
            using (var copy = new FileStream(draft, FileMode.Open, FileAccess.ReadWrite))
                copy.Flush(flushToDisk: true);
            File.Move(draft, previous, overwrite: true);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Report($"The save could not be kept as {previous}: {error.Message}");
        }
    }

    private static string FreeNameBeside(string file)
    {
        for (var number = 1; ; number++)
        {
            var name = $"{file}.damaged-{number}";
            if (!Path.Exists(name))
                return name;
        }
    }
}
