/*
 * Supplies path prefixes that end in a slash, because DataManager.LoadData appends the bare table
 * name to its one.
 */
namespace Holvane.Game.Data;

/// <summary>Where resources and the save are found.</summary>
public static class GameDefines
{
    public const string PREFAB_DIRECTORY_UI = "Prefabs/UI/";
    public const string PREFAB_DIRECTORY_SOUND = "Prefabs/Sound/";
    public const string AUDIO_DIRECTORY = "Audio/";
    public const string PREFAB_DIRECTORY_MODEL = "Prefabs/Models/";
    public const string TABLE_DIRECTORY = "Datas/";

    /// <summary>
    /// Computed on each read, so it follows the current world's host.
    /// </summary>
    public static string SAVEDATA_DIRECTORY => World.Current.Host.DataFolder + "/Data";

    public static string SAVEDATA_FILENAME => SAVEDATA_DIRECTORY + "/Save";
}
