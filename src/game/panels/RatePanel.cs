using Holvane.Game.Ui.Home;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Panels;

/// <summary>Asks the player to rate the game, and thanks one who goes to the store with coins.</summary>
public sealed class RatePanel : UIBase
{
    public const int Reward = 2000;

    private const int FlyingCoins = 5;
    private const string StorePagePath = "/store/apps/details?id=";

    [Wired] public Button btn_Yes = null!;
    [Wired] public Button btn_No = null!;
    [Wired] public Button btn_Get = null!;

    /// <summary>The question, and the reward that takes its place.</summary>
    [Wired] public SceneObject RateObj = null!;

    [Wired] public SceneObject RewardObj = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public void SetData()
    {
        (UIManager.Instance.GetUI(UIPanelType.BattlePanel) as BattlePanel)?.rawImage_Trophy.SetActive(false);
        GameManager.Instance.GetTrophy = false;
    }

    public void btn_YesClick()
    {
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
        OpenStorePage();
        RateObj.Active = false;
        RewardObj.Active = true;
    }

    public void btn_NoClick()
    {
        Pop();
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
    }

    public void btn_GetClick()
    {
        UIController.Instance.AddMoney(Reward, FlyingCoins);
        Pop();
    }

    protected override void OnFirstRun()
    {
        btn_Yes.BindClick(btn_YesClick);
        btn_No.BindClick(btn_NoClick);
        btn_Get.BindClick(btn_GetClick);
    }

    /// <summary>Only a web address is opened: the system would run whatever handles any other kind.</summary>
    private void OpenStorePage()
    {
        var host = World.Host;
        var address = host.Settings.StoreAddress.TrimEnd('/') + StorePagePath + host.ApplicationId;
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            host.OpenUrl(page);
    }
}
