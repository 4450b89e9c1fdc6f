using System.Globalization;

namespace Holvane.Game.Services;

public sealed partial class LogServerManager
{
    /// <summary>The attribution token of each event key.</summary>
    public Dictionary<string, string> eventdic => AttributionEventID.eventdic;

    /// <summary>Sends the event with this token, bare.</summary>
    public void AttributionEvent(string id) => World.Services.Attribution.Send(id, []);

    /// <summary>Sends the event with this token, with the player's coins and then the given parameters.</summary>
    public void AttributionEvent(string id, params (string, string)[] list) =>
        World.Services.Attribution.Send(id, [("g_total_coin", Digits(SaveData.Instance.Money)), .. list]);

    public void LogStartBattle()
    {
        var hub = GameManager.Instance;
        hub.ClickPlayTime = Clock.Wall.DateTime;
        AttributionEvent(eventdic["stage_start"], ("id", Digits(hub.nowLevel)));
    }

    /// <summary>Reports the end of a level, with the stars earned as its <paramref name="value"/>.</summary>
    public void LogMissionPassEvent(string stage, int value)
    {
        levelTime = (int)(Clock.Wall.DateTime - GameManager.Instance.ClickPlayTime).TotalSeconds;
        AttributionEvent(eventdic["stage_end"], ("id", stage), ("time", Digits(levelTime)), ("result", Digits(value)));
        levelTime = 0;
    }

    public void LogMoneyChange(int money, string reason) =>
        AttributionEvent(eventdic["money_change"], ("id", "money"), ("value", Digits(money)), ("type", reason));

    public void LogItemChange(string name, string reason)
    {
        Log.Info($"{reason}{name}");
        AttributionEvent(eventdic["item_change"], ("id", "money"), ("name", name), ("type", reason));
    }

    /// <summary>Reports a rewarded video that paid out, by the label of its reward.</summary>
    public void LogRewardAd(string id) => AttributionEvent(eventdic["ad"], ("id", id), ("type", "1"));

    /// <summary>Reports that an interstitial was shown.</summary>
    public void LogInsisteAd() => AttributionEvent(eventdic["ad"], ("id", "插屏"), ("type", "0"));

    /// <summary>Reports the first step of the tutorial.</summary>
    public void LogBeginXinShou() => AttributionEvent(eventdic["guide_step"], ("id", "1"), ("name", "开始战斗"));

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
