using Holvane.Game.Battle.Weapons;
using Holvane.Game.Services;

namespace Holvane.Game.Ui.Home;

/// <summary>
/// The stage page: the level list, the carousel of owned guns and Play. The selected level is laid out behind the menu, so
/// that it is ready the moment Play is pressed.
/// </summary>
public sealed partial class StagePanel : UIBase
{
    private const float BarSlideSeconds = 0.2f;
    private const float CountFadeSeconds = 0.2f;

    /// <summary>Child i shows weapon i.</summary>
    [Wired] public Transform modelContent = null!;

    public readonly List<SceneObject> list_WeaponModel = [];
    [Wired] public Button btn_Left = null!;
    [Wired] public Button btn_Right = null!;
    [Wired] public Button btn_Play = null!;
    [Wired] public Label text_WeaponCount = null!;

    /// <summary>The page's background, which slides away with the bottom bar.</summary>
    [Wired] public Image image_BlackBg = null!;

    private Routine? starting;

    private static SaveData Save => SaveData.Instance;
    private static GameManager Hub => GameManager.Instance;

    /// <summary>Starts the battle on the level that the list shows, as soon as that is laid out.</summary>
    public void btn_PlayClick()
    {
        if (Hub.IsInBattle || starting is { IsRunning: true })
            return;

        listView2.FinishSnapImmediately();
        if (isLayoutSpent && !IsLoading)
            MyLoadScene(Hub.nowLevel);
        starting = StartRoutine(PlayOnceLoaded());
    }

    public void btn_LeftClick() => TurnCarousel(-1, countLingers: 0.1f);

    public void btn_RightClick() => TurnCarousel(1, countLingers: 0.2f);

    public void SelectWeapon(int index)
    {
        Save.nowSelectWeapon = index;
        ShowWeaponModelByIndex(index);
    }

    public void ShowWeaponModelByIndex(int index)
    {
        WriteWeaponCount();
        for (var i = 0; i < list_WeaponModel.Count; i++)
            list_WeaponModel[i].Active = i == index;
    }

    /// <summary>The player has got another weapon.</summary>
    public void AddWeapon(object? sender, PListEventArgs<int> item)
    {
        Log.Info($"{sender?.GetType()} {item.Index} {item.Item} Add");
        WriteWeaponCount();
    }

    protected override void OnCreate()
    {
        while (Save.list_LevelStarCount.Count < LevelCount)
            Save.list_LevelStarCount.Add(0);
        list_WeaponModel.AddRange(modelContent.Children.Select(model => model.Owner));
        btn_Left.BindClick(btn_LeftClick);
        btn_Right.BindClick(btn_RightClick);
        listView2.Init(200 * LevelCount, OnGetItemByIndex);
        Init();
    }

    protected override void OnFirstRun()
    {
        btn_Play.BindClick(btn_PlayClick);
        ScrollToNextLevel();
        Save.List_WeaponGot.OnInsert += AddWeapon;
        listView2.SnapFinished += MyLoadScene;
        ShowWeaponModelByIndex(Save.nowSelectWeapon);
    }

    private IEnumerator<Wait> PlayOnceLoaded()
    {
        while (IsLoading)
            yield return Wait.NextFrame;

        // Whoever has opened another page or a panel during the wait has changed their mind.
        var home = UIController.Instance;
        var page = home.PageObject(UIPanelType.StagePanel);
        if (!page.Active || UIManager.Instance.GetTopObj() is not null)
            yield break;

        isLayoutSpent = true;
        Hub.InitPlayerHp();
        Hub.auxiliaryItem = EAuxiliaryItem.火箭筒;
        Hub.InitPlayerController(WeaponSets.Launcher);
        Hub.isPlaying = true;
        home.HideDownPanel(BarSlideSeconds);
        page.Active = false;
        UIManager.Instance.PushPanel(UIPanelType.BattlePanel);
        Hub.gameState = GameState.Battle;
        LogServerManager.Instance.LogStartBattle();
    }

    private void TurnCarousel(int step, float countLingers)
    {
        text_WeaponCount.StopTweens();
        text_WeaponCount.TweenAlpha(1, CountFadeSeconds)
            .Then(() => text_WeaponCount.TweenAlpha(0, CountFadeSeconds).Delayed(countLingers));

        var owned = Save.List_WeaponGot;
        var place = owned.IndexOf(Save.nowSelectWeapon) + step;
        if (place < 0 || place >= owned.Count)
            return;
        SelectWeapon(owned[place]);
        AudioManager.Instance.PlaySound(AudioType.切换);
    }

    private void WriteWeaponCount() =>
        text_WeaponCount.Text = $"My Gun {Save.List_WeaponGot.IndexOf(Save.nowSelectWeapon) + 1}/{Save.List_WeaponGot.Count}";
}
