using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>One row of the leaderboard.</summary>
public sealed class RankItem : Component
{
    private const float StarsPerLevel = 3;

    private static readonly string[] Epithets =
    [
        "Salty", "Brisk", "Misty", "Lucky", "Rusty", "Stormy", "Sunny", "Jolly", "Swift", "Quiet", "Bold", "Frosty",
        "Copper", "Amber", "Foggy", "Steady", "Sleepy", "Mighty",
    ];

    private static readonly string[] Nicknames =
    [
        "Puffin", "Otter", "Marlin", "Walrus", "Herring", "Pelican", "Urchin", "Narwhal", "Limpet", "Gannet", "Turtle", "Squid",
        "Anchor", "Rudder", "Compass", "Lantern", "Bosun", "Skipper", "Pilot", "Keel", "Biscuit", "Breeze", "Comet", "Pebble",
        "Ingrid", "Mateo", "Yuki", "Amara", "Omar", "Freya", "Kenji", "Priya", "Lars", "Zofia", "Tiago", "Mei", "Sven", "Leila",
        "Nico", "Hana", "Emeka", "Olga", "Jun", "Rosa", "Arjun", "Elif", "Finn",
    ];

    /// <summary>The names of the invented players: every epithet with every nickname, spelt in various ways.</summary>
    public static readonly IReadOnlyList<string> array_Name =
        [.. Epithets.SelectMany(_ => Nicknames, (epithet, nickname) => (epithet, nickname)).Select(Spell)];

    [Wired] public Image image_Country = null!;
    [Wired] public Label text_Name = null!;
    [Wired] public Label text_Rank = null!;
    [Wired] public Label text_Star = null!;

    /// <summary>The climb's marker and its count of places. Only the player's row has them.</summary>
    public Image? image_Rank;

    public Label? text_Up;

    /// <summary>The board spreads all the stars of the game evenly over its ranks.</summary>
    public static float StarsPerRank => StarsPerLevel * DataManager.Instance.list_LevelData.Count / SaveData.Instance.totalRank;

    /// <summary>A new row needs no setting up.</summary>
    public void Init() { }

    /// <summary>Invents the player who has so many others behind them.</summary>
    public void SetItemData(int itemIndex)
    {
        var flags = UIController.Instance.list_County;
        var flag = flags[Dice.Int(0, flags.Count)];
        var name = array_Name[Dice.Int(0, array_Name.Count)];
        Show(name, flag, (int)MathF.Round(StarsPerRank * itemIndex), SaveData.Instance.totalRank - itemIndex);
    }

    public void Show(string name, Sprite flag, int stars, int rank)
    {
        (text_Name.Text, image_Country.Sprite, text_Star.Text) = (name, flag, stars.ToText());
        ShowRank(rank);
    }

    public void ShowRank(int rank) => text_Rank.Text = UIController.RankPrefix + rank.ToText();

    private static string Spell((string Epithet, string Nickname) name, int index) => (index % 5) switch
    {
        0 => $"{name.Epithet}_{name.Nickname}".ToLowerInvariant(),
        1 => $"{name.Epithet} {name.Nickname}",
        2 => name.Nickname + index.ToText(),
        _ => name.Epithet + name.Nickname,
    };
}
