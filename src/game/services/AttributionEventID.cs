namespace Holvane.Game.Services;

/// <summary>The tokens by which the attribution service knows the game's events.</summary>
public static class AttributionEventID
{
    private static readonly string[] Keys =
    [
        "ad", "deeplink", "guide_step", "item_change", "money_change",
        "open", "quest_complete", "set_player_id", "stage_start", "stage_end",
    ];

    private static readonly PerRun<Dictionary<string, string>> Tokens = new(() =>
        Keys.ToDictionary(key => key, key => World.Current.Host.Settings.AttributionTokens.GetValueOrDefault(key, key)));

    /// <summary>The token of each event key. A key that the build's settings do not list stands for itself.</summary>
    public static Dictionary<string, string> eventdic => Tokens.Value;
}
