namespace Holvane.Game.Panels;

/// <summary>The toast: it rises, fades and hides itself, on unscaled time.</summary>
public sealed class TipsPanel : UIBase
{
    private const float FadeSeconds = 0.5f;
    private static readonly Vector2 Start = new(0, -750);
    private static readonly Vector2 Risen = new(0, -500);
    private static readonly Vector2 Gone = new(0, -450);
    private static readonly PerRun<string> NextText = new(() => "");

    [Wired] public Label tipsText = null!;

    /// <summary>The rise, kept to be played again.</summary>
    private Tween? tw;

    /// <summary>The text of the next toast.</summary>
    public static string tipsStr
    {
        get => NextText.Value;
        set => NextText.Value = value;
    }

    private Graphic[] Faded => [GetBelow<Image>(), GetBelow<Label>()];

    public override void OnEnter()
    {
        tipsText.Text = tipsStr;

        // The last toast's fade may still be running, and would take this one with it.
        Transform.StopTweens();
        foreach (var graphic in Faded)
        {
            graphic.StopTweens();
            graphic.Alpha = 1;
        }

        Transform.LocalScale = Vector3.One;
        Transform.MoveToLast();
        Group.BlocksPointer = false;
        if (tw is null)
            tw = Rect.TweenAnchoredPosition(Risen, 1).Eased(Ease.OutExpo).Unscaled().Then(FadeAway);
        else
            tw.Restart();
    }

    public override void OnExit() => Transform.LocalScale = Vector3.Zero;

    protected override void OnFirstRun() => Rect.AnchoredPosition = Start;

    private void FadeAway()
    {
        foreach (var graphic in Faded)
            graphic.TweenAlpha(0, FadeSeconds).Unscaled();
        Rect.TweenAnchoredPosition(Gone, FadeSeconds).Eased(Ease.InExpo).Unscaled().Then(OnExit);
    }
}
