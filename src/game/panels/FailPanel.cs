using Holvane.Game.Services;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Panels;

/// <summary>The ammunition has run out short of the goal: reload and fight on, or give up. Beginners reload for free.</summary>
public sealed class FailPanel : UIBase
{
    /// <summary>Revives after a video.</summary>
    [Wired] public Button btn_Yes = null!;

    [Wired] public Button btn_No = null!;
    [Wired] public Button btn_Free = null!;

    private static GameManager Hub => GameManager.Instance;

    public override void OnEnter()
    {
        Hub.isPlaying = false;
        base.OnEnter();
        SetData();
    }

    public void SetData()
    {
        var isBeginner = SaveData.Instance.completeLevel < Hub.newPlayerLevel;
        btn_Yes.SetActive(!isBeginner);
        btn_No.SetActive(!isBeginner);
        btn_Free.SetActive(isBeginner);
        BattlePanel.Current.rawImage_Trophy.SetActive(false);
        Hub.GetTrophy = false;
    }

    public void btn_YesClick() => Hub.ShowRewardAD(EventTypeEnum.AdRespawn);

    /// <summary>Gives up: no coins, and no panels on the way back.</summary>
    public void btn_NoClick()
    {
        AudioManager.Instance.PlaySound(AudioType.失败);
        Pop();
        UIManager.Instance.PopPanel(BattlePanel.ObjectName);
        Hub.BackToMain(false);
        LogServerManager.Instance.LogMissionPassEvent(Hub.nowLevel.ToText(), 0);
    }

    /// <summary>The revive restores the bullets and nothing else.</summary>
    public void btn_FreeClick()
    {
        Hub.isPlaying = true;
        Hub.BulletNumber = Hub.FullAmmunition;
        Hub.Gun.Reload();
        Hub.gameState = GameState.Battle;
        Pop();
        BattlePanel.Current.ShowRadar();
    }

    /// <summary>The video has paid out.</summary>
    public void Ad2CallBack() => btn_FreeClick();

    protected override void OnFirstRun()
    {
        btn_Yes.BindClick(btn_YesClick);
        btn_No.BindClick(btn_NoClick);
        btn_Free.BindClick(btn_FreeClick);
        Listeners.Add(EventTypeEnum.AdRespawn, Ad2CallBack);
    }
}
