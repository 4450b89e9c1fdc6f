using System.ComponentModel;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Holvane.Game.Data;

/// <summary>
/// Everything the player keeps between runs. The names and the order of the public members are the save file's format:
/// fields first, then properties.
/// </summary>
public sealed class SaveData : INotifyPropertyChanged
{
    public const int StartingMoney = 5000;

    /// <summary>The most letters of a name: as many as the header has room for.</summary>
    public const int LongestPlayerName = 14;

    public const int PlayersBehindAtStart = 5;

    [SavedAtOnce]
    public OnlineTimeLogdata OnlineTimeLog = new() { time_log_list = [] };

    /// <summary>The best stars of each level, 0 to 3.</summary>
    public List<int> list_LevelStarCount = [];

    /// <summary>The weapon chosen on the stage page.</summary>
    public int nowSelectWeapon;

    /// <summary>The highest level won.</summary>
    public int completeLevel;

    /// <summary>The number of players on the leaderboard.</summary>
    public int totalRank;

    /// <summary>The star total when the rank was last updated.</summary>
    public int lastTotalStar;

    /// <summary>When the daily gift was last taken.</summary>
    public DateTime gotDailyFreeGift;

    /// <summary>The values of <see cref="completeLevel"/> at which the lucky wheel has already opened.</summary>
    public List<int> list_WheelPanel = [];

    public bool FirstBomber;

    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>The date of the last daily gift of a player who has taken none.</summary>
    internal static DateTime NoGiftYet => new(2020, 1, 1);

    /// <summary>This run's state, read from the save file on first use.</summary>
    public static SaveData Instance => SaveFile.OfThisRun.State;

    public bool MuteBgm { get; set; }

    public bool MuteEffect { get; set; }

    public float BgmVolume { get; set; }

    public float EffectVolume { get; set; }

    /// <summary>The aiming sensitivity setting.</summary>
    public float SensitivityVolume { get; set; }

    /// <summary>The resolution setting.</summary>
    public int ResolutionVolume { get; set; }

    /// <summary>The language of all texts, as a <see cref="LanguageNumber"/>.</summary>
    public int language { get; set; }

    public int Money { get; set => Change(ref field, value); }

    public string PlayerName { get; set => Change(ref field, value); } = "";

    /// <summary>The index of the player's flag.</summary>
    public int Country { get; set => Change(ref field, value); }

    /// <summary>The player's rank on the leaderboard.</summary>
    public int NowRank { get; set => Change(ref field, value); }

    /// <summary>The last deep link that was reported.</summary>
    public string DeepLinkUri { get; set; } = "";

    /// <summary>Whether each trophy has been won.</summary>
    public PList<bool> List_TrophyGet { get => field ??= []; set; }

    /// <summary>The seconds of each trophy's budget that are in use.</summary>
    public PList<int> List_TrophyTime { get => field ??= []; set; }

    /// <summary>The weapons owned.</summary>
    public PList<int> List_WeaponGot { get => field ??= []; set; }

    /// <summary>The pole-rig line plans, by level and then by line.</summary>
    [SavedAtOnce]
    public Dictionary<int, Dictionary<int, LevelSaveInfo>> SaveLevelDic { get; set; } = [];

    /// <summary>The naval layouts by level. A level that is listed without a record has not been laid out yet.</summary>
    [SavedAtOnce]
    public Dictionary<int, LevelSaveInfo?> SaveLevelDataDic { get; set; } = [];

    /// <summary>The state of a new player.</summary>
    public static SaveData GetDefaultSaveData()
    {
        var number = DrawPlayerNumber();
        return new SaveData
        {
            totalRank = number + PlayersBehindAtStart,
            gotDailyFreeGift = NoGiftYet,
            FirstBomber = true,
            BgmVolume = 1,
            EffectVolume = 1,
            SensitivityVolume = 1,
            language = LanguageNumber.English,
            Money = StartingMoney,
            PlayerName = "Player" + number.ToString(CultureInfo.InvariantCulture),
            NowRank = number,
        };
    }

    public void OnPropertyChanged(string caller) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(caller));

    /// <summary>A number from 150000 to 199999, drawn digit by digit.</summary>
    private static int DrawPlayerNumber()
    {
        var number = 10 + Dice.Int(5, 10);
        for (var digit = 0; digit < 4; digit++)
            number = number * 10 + Dice.Int(0, 10);
        return number;
    }

    private void Change<T>(ref T stored, T value, [CallerMemberName] string name = "")
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        OnPropertyChanged(name);
    }

    [OnDeserialized]
    private void FillGaps(StreamingContext context) => FillGaps();

    /// <summary>Supplies the containers that no constructor makes, when the file lacks them.</summary>
    internal void FillGaps()
    {
        OnlineTimeLog.time_log_list ??= [];
        foreach (var level in SaveLevelDic.Keys.ToArray())
            SaveLevelDic[level] ??= [];
    }
}
