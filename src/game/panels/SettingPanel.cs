namespace Holvane.Game.Panels;

/// <summary>The settings page: two volumes, the aiming sensitivity and the language.</summary>
public sealed class SettingPanel : Component
{
    /// <summary>The place of English in <see cref="Languages"/>; it stands for any language that is not offered.</summary>
    public const int EnglishIndex = 2;

    /// <summary>The languages in the order of the drop-down, each named in its own script.</summary>
    public static readonly IReadOnlyList<(int Number, string Tag, string Name)> Languages =
    [
        (LanguageNumber.Arabic, "ar", "العربية"),
        (LanguageNumber.Chinese, "zh", "中文"),
        (LanguageNumber.English, "en", "English"),
        (LanguageNumber.German, "de", "Deutsch"),
        (LanguageNumber.Japanese, "ja", "日本語"),
        (LanguageNumber.Korean, "ko", "한국어"),
        (LanguageNumber.Portuguese, "pt", "Português"),
        (LanguageNumber.Russian, "ru", "Русский"),
    ];

    [Wired] public Slider musicSlider = null!;
    [Wired] public Slider effectSlider = null!;
    [Wired] public Slider sensitivitySlider = null!;

    /// <summary>Room for a resolution setting; the page does not read it.</summary>
    public Slider? ResolutionSlider;

    [Wired] public Dropdown dropdown_Language = null!;

    public void InitSetting()
    {
        musicSlider.Value = SaveData.Instance.BgmVolume;
        effectSlider.Value = SaveData.Instance.EffectVolume;
        sensitivitySlider.Value = SaveData.Instance.SensitivityVolume;
    }

    public void MusicValueChanged(float value) => SaveData.Instance.BgmVolume = value;

    public void EffectValueChanged(float value) => SaveData.Instance.EffectVolume = value;

    public void SensitivityValueChanged(float value) => SaveData.Instance.SensitivityVolume = value;

    public void LanguageChanged(int value)
    {
        if (value >= 0 && value < Languages.Count)
            (SaveData.Instance.language, World.Interface.Language, _) = Languages[value];

        var labels = World.FindObject("DontDestroy")!.AllBelow<mTextAdd>(includeOff: true);
        Log.Info($"{labels.Count}");
        foreach (var label in labels)
            label.SetValue();
    }

    protected override void OnFirstRun()
    {
        InitSetting();
        musicSlider.ValueChanged += MusicValueChanged;
        effectSlider.ValueChanged += EffectValueChanged;
        sensitivitySlider.ValueChanged += SensitivityValueChanged;
        dropdown_Language.ValueChanged += LanguageChanged;

        var saved = Languages.ToList().FindIndex(language => language.Number == SaveData.Instance.language);
        dropdown_Language.Value = saved >= 0 ? saved : EnglishIndex;
    }
}
