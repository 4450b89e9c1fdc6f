namespace Holvane.Content.Templates.Kit;

/// <summary>
/// Pops its object up whenever that is switched on, holds it, fades it and switches it off. It needs a canvas group.
/// </summary>
public sealed class Announcement : UiComponent
{
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.3f;

    /// <summary>From appearing to being gone, whatever the time scale.</summary>
    public float Seconds = 2;

    /// <summary>How far it drifts up meanwhile.</summary>
    public float Rise;

    /// <summary>
    /// Told when it has run its course. Copies of a template share this, so it must work from its argument alone.
    /// </summary>
    public Action<Announcement>? Ended;

    /// <summary>Told in the first frame after it was switched on. The same holds as for <see cref="Ended"/>.</summary>
    public Action<Announcement>? Began;

    private Vector2 home;
    private float age;

    protected override void OnCreate() => home = Rect.AnchoredPosition;

    protected override void OnSwitchOn()
    {
        age = 0;
        Show();
    }

    protected override void OnFrame()
    {
        if (age == 0)
            Began?.Invoke(this);
        age += Clock.UnscaledDelta;
        Show();
        if (age < Seconds)
            return;

        SetActive(false);
        Ended?.Invoke(this);
    }

    private void Show()
    {
        Transform.LocalScale = new(0.5f + 0.5f * Ease.OutBack.At(age / PopSeconds));
        Rect.AnchoredPosition = home + new Vector2(0, Rise * Ease.OutQuad.At(age / Seconds));
        Get<CanvasGroup>().Alpha = MathF.Min(2 * age / PopSeconds, (Seconds - age) / FadeSeconds);
    }
}
