using Holvane.Game.Battle.Support;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Panels;

/// <summary>The choice of a support item in a battle. The item costs a video; the battle goes on with or without it.</summary>
public sealed class AuxiliaryItemPanel : UIBase
{
    private const float ExitSeconds = 0.3f;

    /// <summary>Takes the chosen item after a video.</summary>
    [Wired] public Button btn_Get = null!;

    [Wired] public Button btn_No = null!;

    /// <summary>The choices, siblings in the order of <see cref="EAuxiliaryItem"/>.</summary>
    [Wired] public List<Toggle> list_AuuxiliaryItem = [];

    /// <summary>The place of the chosen one among them.</summary>
    public int selectID;

    private static GameManager Hub => GameManager.Instance;
    private static BattlePanel Hud => BattlePanel.Current;

    public override void OnEnter()
    {
        Hub.CantMoveScreen = true;
        selectID = 0;
        base.OnEnter();
    }

    public override void OnExit()
    {
        list_AuuxiliaryItem.ForEach(static choice => choice.IsChecked = false);
        list_AuuxiliaryItem[0].IsChecked = true;
        Transform.TweenScale(0, ExitSeconds).Then(() => SetActive(false));
        Hub.CantMoveScreen = false;
    }

    public void btn_SelectClick(SceneObject go) => selectID = go.Transform.SiblingIndex;

    public void btn_GetClick()
    {
        Hub.auxiliaryItem = (EAuxiliaryItem)selectID;
        Hub.ShowRewardAD(EventTypeEnum.AuxiliaryItemPanel);
    }

    public void btn_NoClick() => BackFunction1(isReward: false);

    /// <summary>The video has closed, paid out or not.</summary>
    public void BackFunction1(bool isReward)
    {
        if (!isReward)
            Hub.auxiliaryItem = EAuxiliaryItem.Nothing;
        BackFunctioin();
    }

    /// <summary>Goes back to the battle with the support item, and with the gun that goes with it.</summary>
    public void BackFunctioin()
    {
        Pop();
        if (Hub.auxiliaryItem == EAuxiliaryItem.水雷)
            LayMines();

        // The HUD runs the change, since this panel switches itself off before it is due.
        Hud.StartRoutine(Hub.auxiliaryItem == EAuxiliaryItem.火箭筒 ? Hud.TempChangeWeapon() : Hud.ChangeWeapon());
        Hub.isPlaying = true;
        Hub.gameState = GameState.Battle;
        Hud.ShowRadar();
    }

    /// <summary>Hands over the support item, and leaves the state and the rifle as they are.</summary>
    public void TempBackFunctioin()
    {
        Pop();
        switch (Hub.auxiliaryItem)
        {
            case EAuxiliaryItem.望远镜:
                Hud.OfferTelescope();
                break;
            case EAuxiliaryItem.水雷:
                LayMines();
                break;
            case EAuxiliaryItem.火箭筒:
                Hud.StartRoutine(Hud.TempChangeWeapon());
                break;
        }

        Hub.isPlaying = true;
    }

    protected override void OnFirstRun()
    {
        btn_Get.BindClick(btn_GetClick);
        btn_No.BindClick(btn_NoClick);
        foreach (var choice in list_AuuxiliaryItem)
            UIEventListener.GET(choice.Owner).OnClick += btn_SelectClick;
        Listeners.Add<bool>(EventTypeEnum.AuxiliaryItemPanel, BackFunction1);
    }

    private static void LayMines()
    {
        TestMineManager.Instance.CreateLevelMine();
        TestMineManager.Instance.InitMinePosDic();
    }
}
