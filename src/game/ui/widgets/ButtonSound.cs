namespace Holvane.Game.Ui.Widgets;

/// <summary>Gives the button beside it the click sound.</summary>
public sealed class ButtonSound : Component
{
    protected override void OnCreate() => Get<Button>().Clicked += static () => AudioManager.Instance.PlaySound(AudioType.按钮点击);
}
