using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Guns;

/// <summary>
/// What the player aims by: a small crosshair from the hip, and the view through the scope. It lies under every panel.
/// </summary>
public sealed class Sights : UiComponent
{
    /// <summary>Far enough to cover any window.</summary>
    private const float SurroundReach = 4000;

    /// <summary>In an upright window the scope may run this much wider than the window, or it would be a peephole.</summary>
    private const float MostWidth = 1.3f;

    /// <summary>The distances from the middle of the scope's picture between which the lens darkens.</summary>
    private const float ClearRadius = 480;
    private const float DarkRadius = 550;

    /// <summary>The outer edge of the iron ring round the lens, in the scope's picture.</summary>
    private const float RimRadius = 596;

    [Wired] public CanvasGroup Scope = null!;
    [Wired] public Image Reticle = null!;
    [Wired] public Image Crosshair = null!;

    private static float ScopeSize => BattleArt.Scope.Size.Y;

    public static SceneObject Build()
    {
        var sights = new Sights();
        Vector2[] sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        return Sheet("Sights",
            Icon(BattleArt.Crosshair, 84).SwitchedOff().Wire(out sights.Crosshair),
            Picture(BattleArt.Scope).With(new CanvasGroup()).SwitchedOff().Wire(out sights.Scope)
                .Holding(sides.Select(Surround))
                .Holding(Knob(1), Knob(-1), Picture(BattleArt.Reticle).Wire(out sights.Reticle))).With(sights);
    }

    /// <summary>How much of the sea shows at a point of the canvas, from 0 to 1.</summary>
    public float ClearnessAt(Vector2 point)
    {
        var radius = ((UiRect)Scope.Transform).FromCanvas(point).Length();
        return 1 - Scope.Alpha * Scalar.Clamp01((radius - ClearRadius) / (DarkRadius - ClearRadius));
    }

    /// <summary>The outer edge of the scope's rim on the canvas, once the scope is all the way up.</summary>
    public (Vector2 Centre, float Radius) Rim => (Rect.CanvasArea.Centre, RimRadius * Fitted);

    private float Fitted => MathF.Min(Rect.Area.Height, Rect.Area.Width * MostWidth) / ScopeSize;

    protected override void OnAfterFrame()
    {
        var handling = World.All<BulletView>().First is null ? World.All<GunHandling>().First : null;
        var hub = GameManager.Instance;
        var share = handling?.SightShare ?? 0;
        Crosshair.SetActive(handling is not null && share < 1 && hub is { isPlaying: true, isTelescope: false });
        Crosshair.Alpha = 1 - share;
        Scope.SetActive(share > 0);
        Scope.Alpha = share;
        Reticle.Sprite = hub.script_nowWeapon is { IsLauncher: true } ? BattleArt.BlastReticle : BattleArt.Reticle;

        Scope.Transform.LocalScale = new(Fitted * float.Lerp(0.8f, 1, share));
    }

    private static SceneObject Knob(int side)
    {
        const float Reach = 647;
        var knob = Picture(BattleArt.ScopeKnob).At(side * Reach, 0);
        knob.Transform.LocalScale = new(side, 1, 1);
        return knob;
    }

    /// <summary>The dark on one side of the scope's square picture.</summary>
    private static SceneObject Surround(Vector2 side)
    {
        var size = side.X != 0 ? new Vector2(SurroundReach, 2 * SurroundReach) : new(ScopeSize, SurroundReach);
        var centre = side * ((ScopeSize + SurroundReach) / 2 - 1);
        return Box("Surround", size.X, size.Y).At(centre.X, centre.Y).With(new Image { Color = Ink.ScopeDark });
    }
}
