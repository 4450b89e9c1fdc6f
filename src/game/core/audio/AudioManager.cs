namespace Holvane.Game.Core.Audio;

/// <summary>Plays effects on pooled sources and the music on a source of its own, at the volumes the player has saved.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    private readonly Dictionary<AudioType, AudioClip?> clipDic = [];
    private readonly List<AudioSource> effects = [];
    private SceneObject effectClip = null!;
    private SceneObject bgmClip = null!;
    private AudioSource? bgm;
    private SaveData saveData = null!;

    // Not the saved flag: that is still set at the launch after a run which ended in battle, while the music plays.
    private bool isBgmMuted;

    private float EffectLevel => saveData.MuteEffect ? 0 : saveData.EffectVolume;

    /// <summary>Plays a sound once, or looped until <see cref="StopSound"/>.</summary>
    public void PlaySound(AudioType type, float pitch = 1, bool isLoop = false)
    {
        if (saveData.MuteEffect)
            return;

        var clip = clipDic[type];
        var source = TakeSource(effectClip);
        (source.Clip, source.Pitch, source.Volume, source.Loop) = (clip, pitch, saveData.EffectVolume, isLoop);
        source.Play();
        if (!effects.Contains(source))
            effects.Add(source);
        Log.Info($"音乐名称： {type}");

        // The wait counts scaled time but the sound plays in real time, and may be paused or slowed. So the close also
        // waits for silence, which keeps it from cutting off a later sound on the same source too.
        var due = Clock.Now + (isLoop ? 0 : clip?.Length ?? 0);
        GameObjectPool.Instance.CloseGameObjectDelay(
            source.Owner, () => Clock.Now >= due && !source.IsPlaying && !source.IsPaused);
    }

    public void StopSound(AudioType type) => ForEachEffect(type, static source => source.Stop());

    public void PauseSound(AudioType type) => ForEachEffect(type, static source => source.Pause());

    public void UnPauseSound(AudioType type) => ForEachEffect(type, static source => source.Resume());

    public void MuteEffect(bool mute)
    {
        saveData.MuteEffect = mute;
        ApplyEffectVolume();
    }

    public void ChangeEffectVolume(float vol)
    {
        saveData.EffectVolume = vol;
        ApplyEffectVolume();
    }

    /// <summary>Starts a looped piece of music, audibly even if the last one was muted.</summary>
    public void ChangeBgm(AudioType type)
    {
        if (!bgm.Exists())
            bgm = TakeSource(bgmClip);
        (bgm.Clip, bgm.Loop, isBgmMuted) = (clipDic[type], true, false);
        ApplyBgmVolume();
        bgm.Play();
    }

    public void PauseBGM() => bgm?.Pause();

    /// <summary>Goes on with the music where it was paused. Muted music stays muted.</summary>
    public void ResumeBGM() => bgm?.Resume();

    public void MuteBgm(bool mute)
    {
        saveData.MuteBgm = isBgmMuted = mute;
        ApplyBgmVolume();
    }

    /// <summary>Stores the music's volume. Muted music takes it up when it is unmuted.</summary>
    public void ChangeBgmVolume(float vol)
    {
        saveData.BgmVolume = vol;
        ApplyBgmVolume();
    }

    protected override void OnCreate()
    {
        effectClip = AssetManager.LoadAssetsFormResource<SceneObject>("Prefabs/Sound/EffectClip")!;
        bgmClip = AssetManager.LoadAssetsFormResource<SceneObject>("Prefabs/Sound/BgmClip")!;
        foreach (var type in Enum.GetValues<AudioType>())
            clipDic[type] = AssetManager.LoadAssetsFormResource<AudioClip>($"Audio/{type}");
        saveData = SaveData.Instance;
    }

    /// <summary>Engines and cries play on their own sources, but to the player they are effects like any other.</summary>
    protected override void OnAfterFrame() => World.Audio.PlacedVolume = EffectLevel;

    private AudioSource TakeSource(SceneObject template) =>
        GameObjectPool.Instance.CreateObject(template, Transform, normalized: false).Get<AudioSource>();

    private void ForEachEffect(AudioType type, Action<AudioSource> action)
    {
        foreach (var source in effects)
        {
            if (source.Clip?.Name == Enum.GetName(type))
                action(source);
        }
    }

    private void ApplyEffectVolume()
    {
        foreach (var source in effects)
            source.Volume = EffectLevel;
    }

    private void ApplyBgmVolume() => bgm?.Volume = isBgmMuted ? 0 : saveData.BgmVolume;
}
