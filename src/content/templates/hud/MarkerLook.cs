using Holvane.Content.Templates.Guns;

namespace Holvane.Content.Templates.Hud;

/// <summary>
/// Lets a ship's marker bob. It waits at the window's side, pointing outward, while its ship is beyond that, and vanishes in
/// the scope, where it would stand right among the crew, for as long as any of the scope is drawn.
/// </summary>
public sealed class MarkerLook : UiComponent
{
    private const float BobHeight = 5;
    private const float BobRate = 5;
    private const float EdgeMargin = 14;
    private const float FadeRate = 6;

    /// <summary>How far past the side a ship is when its marker has turned all the way.</summary>
    private const float TurningReach = 50;

    /// <summary>The badge that counts the ships it stands for, with its number.</summary>
    [Wired] public SceneObject Badge = null!;

    [Wired] public Label Count = null!;

    /// <summary>How many ships this marker stands for: 0 while another stands for its ship.</summary>
    public int Crowd = 1;

    /// <summary>The count that the badge shows, so that its text is made only when the count changes.</summary>
    private int shownCrowd;

    protected override void OnAfterFrame()
    {
        // The scope still shows while it goes down, after the aim has been let go.
        var scope = World.All<Sights>().First?.Scope;
        var scopeShown = scope is { Owner.IsActiveInScene: true } ? scope.Alpha : 0;
        var image = Get<Image>();
        var isHiding = GameManager.Instance.isAim || scopeShown > 0;
        image.Alpha = MathF.Min(1 - scopeShown,
            Scalar.Clamp01(image.Alpha + (isHiding ? -FadeRate : FadeRate) * Clock.UnscaledDelta));

        var (x, reach) = (((UiRect)Transform.Parent!).CanvasArea.Centre.X, Canvas.Current!.Size.X / 2 - EdgeMargin);
        var beyond = x - Math.Clamp(x, -reach, reach);
        Transform.LocalEuler = new(0, 0, 90 * Math.Clamp(beyond / TurningReach, -1, 1));
        Rect.AnchoredPosition = new(-beyond, BobHeight * (1 + MathF.Sin(Clock.UnscaledNow * BobRate)));

        // A marker that another stands for is not drawn, but keeps its place, so that the crowd can tell when it moves off.
        Transform.Parent!.Find<CanvasGroup>()!.Alpha = Crowd > 0 ? 1 : 0;
        Badge.Active = Crowd > 1;
        Badge.Transform.LocalEuler = -Transform.LocalEuler;
        Badge.Find<CanvasGroup>()!.Alpha = image.Alpha;
        if (Crowd > 1 && Crowd != shownCrowd)
            (Count.Text, shownCrowd) = (Crowd.ToText(), Crowd);
    }
}
