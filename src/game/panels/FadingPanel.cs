namespace Holvane.Game.Panels;

/// <summary>A panel that fades in and out instead of popping up, and is switched off while closed.</summary>
public abstract class FadingPanel : UIBase
{
    private const float FadeSeconds = 0.3f;

    public override void OnEnter()
    {
        SetActive(true);
        Group.Alpha = 0;
        Group.TweenAlpha(1, FadeSeconds);
    }

    public override void OnExit()
    {
        Group.StopTweens();
        Group.TweenAlpha(0, FadeSeconds).Then(() => SetActive(false));
    }
}
