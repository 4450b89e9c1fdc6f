using Holvane.Content.Templates.Guns;
using Holvane.Game.Battle.Weapons;
using Holvane.Game.Ui.Hud;

namespace Holvane.Content.Templates.Hud;

/// <summary>
/// Tells a new player how to shoot, from the opening banner until the battle's first shot, with the steps that are due lit.
/// While the scope is up the cards stand aside in a lower corner, clear of its rim, so that they never hide a target.
/// It needs a canvas group.
/// </summary>
public sealed class Lessons : UiComponent
{
    private const float FadeRate = 5;
    private const float WaitingAlpha = 0.45f;

    /// <summary>How far the cards keep from the window's edges, and from the scope's rim.</summary>
    private const float Margin = 28;

    /// <summary>Below this the words would be too small to read; a window that narrow gets them at this size.</summary>
    private const float LeastScale = 0.4f;

    private const float ScaleStep = 0.02f;

    [Wired] public CanvasGroup Hold = null!;
    [Wired] public CanvasGroup Drag = null!;
    [Wired] public CanvasGroup Release = null!;

    private bool hasFired;
    private Vector2? home;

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
        Place(hud);
    }

    /// <summary>Moves the cards from their place over the bow to the corner as the scope rises, and back as it falls.</summary>
    private void Place(BattlePanel hud)
    {
        home ??= Rect.AnchoredPosition;
        var sights = World.All<Sights>().First;
        var share = sights is { Scope.Owner.IsActiveInScene: true } ? sights.Scope.Alpha : 0;
        if (share <= 0)
        {
            Rect.AnchoredPosition = home.Value;
            Transform.LocalScale = Vector3.One;
            return;
        }

        var parent = (UiRect)Transform.Parent!;
        var (scale, centre) = Corner(parent.CanvasArea, sights!.Rim, hud);
        var aside = parent.FromCanvas(centre) - parent.Area.At(Rect.AnchorMin);
        Rect.AnchoredPosition = Vector2.Lerp(home.Value, aside, share);
        Transform.LocalScale = new(float.Lerp(1, scale, share));
    }

    /// <summary>
    /// The largest scale at which the cards fit in the lower right corner, outside the rim and right of the gauges, and
    /// where their centre then stands on the canvas.
    /// </summary>
    private (float Scale, Vector2 Centre) Corner(Area screen, (Vector2 Centre, float Radius) rim, BattlePanel hud)
    {
        // The fire buttons of the button mode hold the very corner, and an upright window brings the gauges under it.
        var fire = ((UiRect)hud.btn_Fire.Transform).CanvasArea;
        var right = (hud.btn_Fire.Owner.IsActiveInScene ? fire.Min.X : screen.Max.X) - Margin;
        var left = ((UiRect)hud.img_Hp.Transform).CanvasArea.Max.X + Margin;
        var size = Rect.Area.Size;
        var scale = 1f;
        for (; scale > LeastScale; scale -= ScaleStep)
        {
            var cards = Cards(scale);
            var nearest = Vector2.Clamp(rim.Centre, cards.Min, cards.Max);
            if (cards.Min.X >= left && Vector2.Distance(nearest, rim.Centre) >= rim.Radius + Margin)
                break;
        }

        scale = MathF.Max(scale, LeastScale);
        return (scale, Cards(scale).Centre);

        Area Cards(float scale) => new(new(right - size.X * scale, screen.Min.Y + Margin), new(right, screen.Min.Y + Margin + size.Y * scale));
    }

    private static void Fade(CanvasGroup group, float alpha)
    {
        var step = FadeRate * Clock.UnscaledDelta;
        group.Alpha += Math.Clamp(alpha - group.Alpha, -step, step);
    }
}
