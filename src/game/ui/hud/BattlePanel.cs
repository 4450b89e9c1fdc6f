using System.ComponentModel;
using Holvane.Game.Battle.Weapons;
using Holvane.Game.Ui.Widgets;

namespace Holvane.Game.Ui.Hud;

/// <summary>
/// The battle HUD. One panel serves every battle; this file holds how it enters and leaves, and the gun's buttons.
/// </summary>
public sealed partial class BattlePanel : UIBase
{
    /// <summary>The name by which others close the HUD.</summary>
    public const string ObjectName = nameof(BattlePanel) + Template.CopySuffix;

    private const float WeaponSwitchDelay = 0.5f;

    /// <summary>The opening banner, whose first label tells the day, and the finishing banner. Both hide themselves.</summary>
    [Wired] public SceneObject gameObject_ReadyTween = null!;

    [Wired] public SceneObject gameObject_FinishTween = null!;
    [Wired] public Button btn_Back = null!;

    /// <summary>The buttons of the button aim mode.</summary>
    [Wired] public UIButtonStandard btn_AimChange = null!;

    [Wired] public UIButtonStandard btn_Fire = null!;

    /// <summary>Drops the scope; it shows while that is up.</summary>
    [Wired] public Button btn_CloseGunsight = null!;

    /// <summary>The overlay that the warning line drives: all of it, its blinking part and its countdown.</summary>
    [Wired] public CanvasGroup warningGroup = null!;

    [Wired] public Image img_warningText = null!;
    [Wired] public Label text_warning = null!;

    /// <summary>The music of this battle.</summary>
    public AudioType fightingSound;

    /// <summary>The HUD, which exists from the first battle on.</summary>
    public static BattlePanel Current =>
        UIManager.Instance.GetUI(UIPanelType.BattlePanel) as BattlePanel
            ?? throw new InvalidOperationException("There is no HUD yet.");

    private static GameManager Hub => GameManager.Instance;

    /// <summary>The player is fighting: no result is decided and no panel interrupts.</summary>
    private static bool IsBeingPlayed => Hub is { gameState: GameState.Battle, isPlaying: true };

    public override void OnEnter()
    {
        SetStrikeFree(true);
        ResetOutcome();
        InitUIButtonStandard();
        NoviceGuide();
        AtkCountdown();
        warningGroup.StopTweens();
        warningGroup.Alpha = 0;
        InitGoal();
        SetBulletNumber(Hub.BulletNumber);
        SetBtnBackState(true);
        base.OnEnter();

        gameObject_ReadyTween.GetBelow<Label>().Text = $"Escort mission,\nday {Hub.nowLevel}";
        gameObject_ReadyTween.Active = true;
        AudioManager.Instance.PlaySound(AudioType.海浪音效, isLoop: true);
        fightingSound = Hub.LevelScore % 2 == 1 ? AudioType.战斗1 : AudioType.战斗2;
        FightinigSoundPlay(true);
        img_Hp.Fill = 1;
    }

    public override void OnExit()
    {
        ClearBattle();
        btn_ShowTelescope.SetActive(false);
        AudioManager.Instance.StopSound(AudioType.海浪音效);
        AudioManager.Instance.MuteBgm(false);
        ShrinkAway(0);
    }

    /// <summary>Follows the hub's announcements.</summary>
    public void Display(object? sender, PropertyChangedEventArgs property)
    {
        switch (property.PropertyName)
        {
            case nameof(GameManager.BulletNumber):
                SetBulletNumber(Hub.BulletNumber);
                break;
            case nameof(GameManager.NowScore):
                SetGoalStar();
                break;
            case GameManager.PlayerHurt:
                PlayerHurt();
                break;
            case GameManager.PlayerRecover:
                PlayerRecover();
                break;
        }
    }

    /// <summary>Starts or stops the battle music.</summary>
    public void FightinigSoundPlay(bool isPlay)
    {
        if (isPlay)
            AudioManager.Instance.PlaySound(fightingSound);
        else
            AudioManager.Instance.StopSound(fightingSound);
    }

    /// <summary>Leaves the battle without a result.</summary>
    public void btn_BackClick()
    {
        if (!IsBeingPlayed)
            return;

        Hub.isPlaying = false;
        rawImage_Trophy.SetActive(false);
        Pop();
        Hub.BackToMain(false);
    }

    /// <summary>Shows or hides the buttons that would be in the way of the scope.</summary>
    public void SetBtnBackState(bool _active)
    {
        btn_Back.SetActive(_active);
        btn_Bomber.SetActive(_active);
        btn_ShowTelescope.SetActive(_active);
    }

    /// <summary>Sets up the aim buttons for the hub's aim mode.</summary>
    public void InitUIButtonStandard()
    {
        btn_AimChange.SetActive(Hub.emode == EAimMode.Buttton);
        btn_Fire.SetActive(Hub.emode == EAimMode.Buttton);
        btn_AimChange.isSelect = false;
        btn_AimChange.OnPointerExit(default);
    }

    public void CloseGunsight()
    {
        Hub.script_nowWeapon?.CloseGunsight();
        btn_AimChange.Unselect();
    }

    public void Fire() => Hub.script_nowWeapon?.Fire();

    public void ChangeAim() => Hub.script_nowWeapon?.ChangeAim();

    /// <summary>Equips the rocket launcher again, after a moment.</summary>
    public IEnumerator<Wait> TempChangeWeapon() => Routine.After(WeaponSwitchDelay, () => Equip(WeaponSets.Launcher));

    /// <summary>Equips the weapon that the player chose on the stage page, after a moment.</summary>
    public IEnumerator<Wait> ChangeWeapon() => Routine.After(WeaponSwitchDelay, () => Equip(SaveData.Instance.nowSelectWeapon));

    /// <summary>Changes the gun at once, and has the radar and the aim button follow.</summary>
    public void Equip(int weaponIndex)
    {
        Hub.ChangeWeapon(weaponIndex);
        radarPanel.OnWeaponChange();
        btn_AimChange.Unselect();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hub.PropertyChanged += Display;
        Hub.BattleLeft += ClearBattle;
        btn_AimChange.addClickListener(_ => ChangeAim());
        btn_Fire.addClickListener(_ => Fire());
        btn_CloseGunsight.Clicked += CloseGunsight;
        btn_Bomber.Clicked += Btn_BomberClick;
        BindRadar();
    }

    protected override void OnFirstRun()
    {
        Listeners.Add(EventTypeEnum.AdGetBomber, BomberCome);
        Listeners.Add<int>(EventTypeEnum.AddScore, AddScoreTween);
        btn_Back.BindClick(btn_BackClick);
    }

    protected override void OnFrame()
    {
        btn_CloseGunsight.SetActive(IsBeingPlayed && Hub.Gun.IsScopeUp);
        if (Hub.gameState != GameState.Battle)
            return;

        if (Hub.isTelescope)
            OnTelescopeActive();
        if (Hub.isPlaying)
            DecideOutcome();
    }

    /// <summary>After ships and cameras have moved, or the markers would trail a frame behind.</summary>
    protected override void OnAfterFrame()
    {
        if (Hub.gameState != GameState.Battle)
            return;
        RefreshPromptPos();
        RefreshCountDownPos();
    }

    /// <summary>
    /// Takes all that belongs to a battle off the screen, even while the HUD waits on the stack below a result.
    /// </summary>
    private void ClearBattle()
    {
        StopRoutines();
        FightinigSoundPlay(false);
        btn_Bomber.Interactable = true;
        CloseAllBomber();
        CloseAllPrompt();
        CloseAllCountdown();
        Btn_ChangeTelescopeState(false);
        InitRadar();
        ClearFlashes();
        gameObject_ReadyTween.Active = gameObject_FinishTween.Active = false;
        Transform.LocalScale = Vector3.Zero;
    }
}
