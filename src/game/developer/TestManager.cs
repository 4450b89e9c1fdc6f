using Holvane.Game.Panels;
using Holvane.Game.Ui.Home;

namespace Holvane.Game.Developer;

/// <summary>Hands out coins and trophies, for a developer's buttons to call.</summary>
public sealed class TestManager : Component
{
    private const int CoinsGiven = 10_000;

    /// <summary>The next trophy to award.</summary>
    public int i;

    public void AddMoney() => SaveData.Instance.Money += CoinsGiven;

    /// <summary>Awards the next trophy, until there are none left.</summary>
    public void GetTrophy()
    {
        if (i >= DataManager.Instance.list_TrophyData.Count)
            return;

        var room = UIController.Instance.Page<TrophyPanel>(UIPanelType.TrophyPanel);
        Log.Info($"{room}");
        room.GetTrophy(i++);
    }
}
