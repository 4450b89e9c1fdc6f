using Holvane.Game.Panels;

namespace Holvane.Content.Templates.Home;

/// <summary>
/// Lets the player hear the volume sliders while moving them; the settings page itself only stores their values.
/// </summary>
public sealed class InstantVolume : Component
{
    [Wired] public SettingPanel Settings = null!;

    protected override void OnFirstRun()
    {
        Settings.musicSlider.ValueChanged += AudioManager.Instance.ChangeBgmVolume;
        Settings.effectSlider.ValueChanged += AudioManager.Instance.ChangeEffectVolume;
    }
}
