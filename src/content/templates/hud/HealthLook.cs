using Holvane.Content.Sprites;

namespace Holvane.Content.Templates.Hud;

/// <summary>Turns the bar of hit points from green through gold to red as it empties.</summary>
public sealed class HealthLook : Component
{
    private const float Hurt = 0.6f;
    private const float Critical = 0.3f;

    [Wired] public Image Fill = null!;

    protected override void OnAfterFrame() =>
        Fill.Sprite = Chrome.Fill(Fill.Fill > Hurt ? Tone.Green : Fill.Fill > Critical ? Tone.Gold : Tone.Red);
}
