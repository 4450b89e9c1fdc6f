using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Holvane.Game.Data;

// Reading the save once at launch. What cannot be used is repaired value by value; only a file that is no save at all is
// moved aside. The backup is the last file that loaded cleanly, so that no state of this run can ever replace it.
internal sealed partial class SaveFile
{
    /// <summary>The toast that says the game went back to the backup.</summary>
    private const string RestoredText = "save.restored";

    /// <summary>The toast that says the save cannot be read just now, and what the game does about it.</summary>
    private const string UnreadableText = "save.unreadable";

    /// <summary>The toast that reading has left for the first frame, when the home screen listens.</summary>
    private string? notice;

    private SaveData Load()
    {
        var tables = SaveRepair.TablesIn(World.Current.Library);
        var kind = DataFiles.KindOf(path);
        if (kind is DataFiles.Kind.File && ReadOrMoveAside(path, tables, out var isClean) is { } saved)
        {
            state = saved;
            if (isClean)
            {
                KeepAsPrevious(saved);
            }
            else
            {
                // A repair gives values up, and from the next launch on the repaired file becomes the backup: the file as
                // it was is kept beside it, so that whatever the player had in it stays on the disk.
                KeepAsFound();

                // Written back at once, so that the repairs are made and reported once.
                Write();
            }

            return saved;
        }

        if (kind is DataFiles.Kind.Other)
            MoveAside(path, "It is not a plain file.");

        // A missing save is no first launch while a backup is there: a sync tool or the player may have taken the file.
        var previous = IOHelper.PreviousVersionOf(path);
        var previousKind = DataFiles.KindOf(previous);
        state = previousKind switch
        {
            DataFiles.Kind.File => ReadOrMoveAside(previous, tables, out _),
            DataFiles.Kind.Other => MoveAside(previous, "It is not a plain file."),
            _ => null,
        };

        var isFirstLaunch = kind is DataFiles.Kind.Missing && previousKind is DataFiles.Kind.Missing;
        if (!isFirstLaunch)
        {
            Report(state is null ? "Starting from a new save." : "Starting from the previous save.");
            notice = isBlocked ? UnreadableText : state is null ? null : RestoredText;
        }

        state ??= SaveData.GetDefaultSaveData();

        // Left without a file, the next launch would take the player for a new one.
        Write();
        return state;
    }

    /// <summary>Shows, once the interface listens, the toast that reading has left.</summary>
    public void TellWhatReadingFound()
    {
        if (notice is null)
            return;
        if (DataManager.Instance.GetLocalText(notice) is { } text)
            EventCenter.Broadcast(EventTypeEnum.ShowTips, text);
        notice = null;
    }

    /// <summary>
    /// The state that the file holds, repaired; null when the file is no save and has been moved aside, or cannot be read
    /// just now and has been left as it is.
    /// </summary>
    private SaveData? ReadOrMoveAside(string file, SaveRepair.Tables? tables, out bool isClean)
    {
        isClean = false;
        List<string> repairs = [];
        try
        {
            if (SaveReader.Read(file, World.Current.Host.Settings.SaveKey, repairs) is not { } data)
                return MoveAside(file, "It is empty.");

            SaveRepair.Repair(data, tables, repairs);
            foreach (var repair in repairs)
                Report($"The save {file} is repaired: {repair}");
            isClean = repairs.Count == 0;
            return data;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // The disk, not the file, is at fault: what it holds may be the player's latest progress, so it stays, and
            // nothing is written over it in this run.
            isBlocked = true;
            Report($"The save {file} cannot be read just now, and is left as it is: {error.Message}");
            return null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException
                                          or InvalidDataException)
        {
            return MoveAside(file, error.Message);
        }
    }

    /// <summary>Moves what is no save out of the way of the next write, under a name that tells what it was.</summary>
    private SaveData? MoveAside(string file, string reason)
    {
        try
        {
            var aside = FreeNameBeside(file);
            if (Directory.Exists(file))
                Directory.Move(file, aside);
            else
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

    /// <summary>
    /// Makes the file just read the backup, in one step, as the write does with the file itself. A save that holds no more
    /// than a new player's never replaces a backup that holds progress.
    /// </summary>
    private void KeepAsPrevious(SaveData saved)
    {
        var previous = IOHelper.PreviousVersionOf(path);
        if (IsNew(saved) && DataFiles.KindOf(previous) is DataFiles.Kind.File && !IsNewOrDamaged(previous))
        {
            Report($"The save holds only a new player's progress, so {previous} is kept as it is.");
            return;
        }

        try
        {
            DataFiles.Replace(previous, DataFiles.Read(path, SaveReader.LargestFile));
        }
        catch (Exception error) when (IsDiskFault(error) || error is InvalidDataException)
        {
            Report($"The save could not be kept as {previous}: {error.Message}");
        }
    }

    /// <summary>Whether the file holds no progress: a new player's, or no save at all. One that the disk withholds may.</summary>
    private static bool IsNewOrDamaged(string file)
    {
        try
        {
            return SaveReader.Read(file, World.Current.Host.Settings.SaveKey, []) is not { } data || IsNew(data);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException
                                          or InvalidDataException)
        {
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return false;
        }
    }

    /// <summary>Whether the state holds nothing that a player earns: no level won, star, weapon bought or trophy.</summary>
    private static bool IsNew(SaveData save) =>
        save.completeLevel == 0 && save.list_LevelStarCount.All(stars => stars == 0)
        && save.List_WeaponGot.All(weapon => weapon == 0) && !save.List_TrophyGet.Contains(true);

    /// <summary>Copies the save, before it is repaired, to a name that tells what it is.</summary>
    private void KeepAsFound()
    {
        try
        {
            var kept = FreeNameBeside(path, "before-repair");
            File.Copy(path, kept);
            Report($"The save {path} as it was before its repairs is kept as {kept}.");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Report($"The save {path} could not be kept as it was before its repairs: {error.Message}");
        }
    }

    private static string FreeNameBeside(string file, string what = "damaged")
    {
        for (var number = 1; ; number++)
        {
            var name = $"{file}.{what}-{number}";
            if (!Path.Exists(name) && !DataFiles.IsLink(name))
                return name;
        }
    }
}
