using Holvane.Game.Battle.Weapons;
using Holvane.Game.Ui.Hud;

namespace Holvane.Content.Templates.Hud;

/// <summary>
/// Tells a new player how to shoot, from the opening banner until the battle's first shot, with the steps that are due lit.
/// It needs a canvas group.
/// </summary>
public sealed class Lessons : UiComponent
{
    private const float FadeRate = 5;
    private const float WaitingAlpha = 0.45f;

    [Wired] public CanvasGroup Hold = null!;
    [Wired] public CanvasGroup Drag = null!;
    [Wired] public CanvasGroup Release = null!;

    private bool hasFired;

    protected override void OnAfterFrame()
    {
        var (hub, hud) = (GameManager.Instance, BattlePanel.Current);
        var isOpening = hud.gameObject_ReadyTween.Active;
        hasFired = World.All<BulletScript>().First is not null || (hasFired && hub.IsInBattle);

        var isNew = SaveData.Instance.completeLevel < hub.newPlayerLevel;
        Fade(Get<CanvasGroup>(), isNew && !hasFired && (isOpening || hub.isPlaying) && hud.warningGroup.Alpha == 0 ? 1 : 0);
        Fade(Hold, hub.isAim ? WaitingAlpha : 1);
        Fade(Drag, hub.isAim || isOpening ? 1 : WaitingAlpha);
        Release.Alpha = Drag.Alpha;
    }

    private static void Fade(CanvasGroup group, float alpha)
    {
        var step = FadeRate * Clock.UnscaledDelta;
        group.Alpha += Math.Clamp(alpha - group.Alpha, -step, step);
    }
}
