namespace Holvane.Content.Templates.Kit;

/// <summary>Lets its object spring to full size whenever it is switched on.</summary>
public sealed class Arrival : Component
{
    private const float Seconds = 0.25f;

    public float FromScale = 0.94f;

    protected override void OnSwitchOn()
    {
        Transform.StopTweens();
        Transform.LocalScale = new(FromScale);
        Transform.TweenScale(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}
