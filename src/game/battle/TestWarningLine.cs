using System.Globalization;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Services;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Battle;

/// <summary>
/// The trigger below the visible warning line. While any crewed ship is past it a countdown runs, and at its end the
/// level is lost. Only when none is left does the countdown start afresh.
/// </summary>
public sealed class TestWarningLine : Component
{
    private const float FadeSeconds = 0.5f;
    private const float LeaveDelay = 1;

    /// <summary>The length of the countdown.</summary>
    public float warningTime = 5;

    /// <summary>What is left of the countdown.</summary>
    public float warningtime;

    /// <summary>The line when calm, and the line in alarm.</summary>
    [Wired] public Texture[] array_WarningLineTexture = [];

    /// <summary>The ships that have crossed.</summary>
    public readonly List<TestShip> shipList = [];

    public Material material = null!;

    /// <summary>The number of ships that began the alarm; 0 while there is none.</summary>
    public int lastCount;

    private BattlePanel? battle;

    private BattlePanel Hud => battle ??= BattlePanel.Current;

    /// <summary>Fades the HUD's warning in and sets it blinking.</summary>
    public void Warning()
    {
        Hud.warningGroup.StopTweens();
        Hud.img_warningText.StopTweens();
        Hud.warningGroup.TweenAlpha(1, FadeSeconds).Unscaled().Then(() => FadePingPang(0, 1));
    }

    /// <summary>Blinks the warning for as long as the alarm and the battle last.</summary>
    public void FadePingPang(float start, float end)
    {
        if (GameManager.Instance.isPlaying && shipList.Count > 0)
            Hud.img_warningText.TweenAlpha(end, FadeSeconds).Unscaled().Then(() => FadePingPang(end, start));
    }

    /// <summary>Takes the lost level back to the menu.</summary>
    public void FunctionFail() => FunctionFail(GameManager.Instance.nowLevel);

    protected override void OnCreate()
    {
        // The template's material is shared between runs, and this one changes. The line's pieces share it.
        var pieces = Transform.Parent!.Owner.AllBelow<MeshRenderer>(includeOff: true);
        material = pieces[0].Material.Copy();
        pieces.ForEach(piece => piece.Material = material);
        GameManager.Instance.BattleLeft += EndAlarm;
    }

    protected override void OnSwitchOn() => Calm();

    protected override void OnDestroy() => shipList.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        // A ship's last move of a battle is only noticed in the next physics step, when the battle may be over.
        if (!GameManager.Instance.IsInBattle)
            return;
        if (other.Owner.Layer != Layers.Detection || other.FindAbove<TestShip>() is not { enemyNum: > 0 } ship)
            return;

        shipList.Add(ship);
        Log.Info("Warning");
        AudioManager.Instance.PlaySound(AudioType.警告);
        material.MainTexture = array_WarningLineTexture[1];
    }

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instance is not { isPlaying: true, isNotTiming: false } || shipList.Count == 0)
            return;

        if (lastCount == 0)
        {
            Warning();
            lastCount = shipList.Count;
        }

        warningtime -= Clock.PhysicsStep;
        Hud.text_warning.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2}s", MathF.Max(warningtime, 0));
        shipList.RemoveAll(static ship => !ship.IsThreat);
        if (shipList.Count == 0)
            EndAlarm();
        else if (warningtime <= 0)
            LoseLevel();
    }

    private static void FunctionFail(int lostLevel)
    {
        UIManager.Instance.PopPanel(BattlePanel.ObjectName);
        GameManager.Instance.BackToMain(false);
        LogServerManager.Instance.LogMissionPassEvent(lostLevel.ToText(), 0);
    }

    private void Calm()
    {
        shipList.Clear();
        material.MainTexture = array_WarningLineTexture[0];
        lastCount = 0;
        warningtime = warningTime;
    }

    private void EndAlarm()
    {
        Calm();
        AudioManager.Instance.StopSound(AudioType.警告);
        Hud.img_warningText.StopTweens();
        Hud.img_warningText.TweenAlpha(1, 0).Unscaled();
        Hud.warningGroup.StopTweens();
        Hud.warningGroup.TweenAlpha(0, FadeSeconds).Unscaled();
    }

    private void LoseLevel()
    {
        var hub = GameManager.Instance;
        Hud.gameObject_Radar.Active = false;
        hub.isPlaying = false;
        AudioManager.Instance.StopSound(AudioType.警告);

        // A quick player may be in the next battle before the timer is up.
        var (lostBattle, lostLevel) = (hub.BattleNumber, hub.nowLevel);
        TimerSystem.Instance.AddTimer(_ =>
        {
            if (hub.BattleNumber == lostBattle)
                FunctionFail(lostLevel);
        }, LeaveDelay);

        hub.isFail = true;
        hub.gameState = GameState.Success;
        UIManager.Instance.PushPanel(UIPanelType.SuccessPanel);
    }
}
