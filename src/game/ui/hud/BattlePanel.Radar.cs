using Holvane.Game.Battle;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Game.Ui.Hud;

// The radar's slide, and the telescope that follows one ship at a time.
public sealed partial class BattlePanel
{
    private const float RadarSlideSeconds = 1;
    private const float ButtonGrowSeconds = 0.2f;
    private const float LockSeconds = 0.5f;

    [Wired] public SceneObject gameObject_Radar = null!;
    public UiRect rect_Radar = null!;
    public TestRadarPanel radarPanel = null!;

    /// <summary>The marker that flashes over the followed ship's dot.</summary>
    [Wired] public SceneObject gameObject_locked = null!;

    /// <summary>The telescope's controls.</summary>
    [Wired] public SceneObject gameObject_Telescope = null!;

    /// <summary>Opens the telescope; it carries a canvas group.</summary>
    [Wired] public Button btn_ShowTelescope = null!;

    [Wired] public Button btn_CloseTelescope = null!;
    [Wired] public Button btn_NextShip = null!;

    /// <summary>Goes to the previous ship.</summary>
    [Wired] public Button btn_LastShip = null!;

    /// <summary>The ships that the telescope can follow, and the place among them of the one it does.</summary>
    public readonly List<TestShip> list_allSurviveShip = [];

    public int lookedID;

    private CanvasGroup TelescopeButtonGroup => btn_ShowTelescope.Get<CanvasGroup>();

    /// <summary>Slides the radar in, and then offers the telescope if that is the support item.</summary>
    public void ShowRadar()
    {
        if (Hub.gameState != GameState.Battle)
            return;

        gameObject_Radar.Active = true;
        SlideRadar(0, RadarSlideSeconds).Then(() =>
        {
            if (Hub.auxiliaryItem == EAuxiliaryItem.望远镜)
                OfferTelescope();
        });
    }

    /// <summary>Hides the radar at once, and the telescope's button with it.</summary>
    public void InitRadar()
    {
        gameObject_Radar.Active = false;
        rect_Radar.StopTweens();
        rect_Radar.AnchoredPosition = rect_Radar.AnchoredPosition with { X = -rect_Radar.Area.Width };

        btn_ShowTelescope.Transform.StopTweens();
        btn_ShowTelescope.Transform.LocalScale = Vector3.Zero;
        TelescopeButtonGroup.StopTweens();
        (TelescopeButtonGroup.Alpha, TelescopeButtonGroup.Interactable) = (0, false);
    }

    /// <summary>Lets the telescope's button grow in.</summary>
    public void OfferTelescope()
    {
        btn_ShowTelescope.Transform.TweenScale(1, ButtonGrowSeconds);
        TelescopeButtonGroup.TweenAlpha(1, ButtonGrowSeconds).Then(() => TelescopeButtonGroup.Interactable = true);
    }

    /// <summary>Opens or closes the telescope. With no ship left there is nothing to open it on.</summary>
    public void Btn_ChangeTelescopeState(bool _state)
    {
        if (_state)
            RefreshLockPos();
        gameObject_Telescope.Active = Hub.isTelescope = _state && list_allSurviveShip.Count > 0;
    }

    /// <summary>Goes to the next ship (1) or the previous one (-1), round and round.</summary>
    public void Btn_ChangeShip(int v)
    {
        var count = list_allSurviveShip.Count;
        if (count == 0)
            return;

        lookedID = (lookedID + v + count) % count;
        TelescopeLookAt(lookedID);
        PlayLockAnimation();
    }

    public void TelescopeLookAt(int lookedID)
    {
        if (lookedID < list_allSurviveShip.Count)
            Hub.cameraControl?.LookAtSomething(list_allSurviveShip[lookedID].Transform);
    }

    public void OnTelescopeActive() => TelescopeLookAt(lookedID);

    /// <summary>Forgets the ships that are no threat any more, and locks on to one that is.</summary>
    public void RefreshLockPos()
    {
        list_allSurviveShip.RemoveAll(static ship => !ship.IsThreat);
        PlayLockAnimation();
    }

    public void PlayLockAnimation()
    {
        if (list_allSurviveShip.Count == 0)
            return;

        lookedID = Math.Clamp(lookedID, 0, list_allSurviveShip.Count - 1);
        var ship = TestEnemyFactory.Instance.allShip.IndexOf(list_allSurviveShip[lookedID]);
        if (radarPanel.list_enemy.ElementAtOrDefault(ship) is not { } dot)
        {
            Log.Error("未找到");
            return;
        }

        var marker = gameObject_locked.Transform;
        marker.LocalPosition = dot.Transform.LocalPosition;
        marker.StopTweens();
        marker.LocalScale = new(0.8f);
        marker.TweenScale(0, LockSeconds);
        marker.TweenLocalTurn(new(0, 0, 180), LockSeconds);
    }

    public void InitLockPos() => gameObject_locked.Transform.LocalScale = Vector3.Zero;

    private void BindRadar()
    {
        rect_Radar = (UiRect)gameObject_Radar.Transform;
        radarPanel = gameObject_Radar.GetBelow<TestRadarPanel>();
        btn_CloseTelescope.Clicked += () => Btn_ChangeTelescopeState(false);
        btn_ShowTelescope.Clicked += () => Btn_ChangeTelescopeState(true);
        btn_NextShip.Clicked += () => Btn_ChangeShip(1);
        btn_LastShip.Clicked += () => Btn_ChangeShip(-1);
        InitRadar();
    }

    private Tween SlideRadar(float x, float seconds)
    {
        rect_Radar.StopTweens();
        return rect_Radar.TweenAnchoredPosition(rect_Radar.AnchoredPosition with { X = x }, seconds);
    }
}
