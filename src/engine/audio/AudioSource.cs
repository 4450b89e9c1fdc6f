namespace Holvane.Engine.Audio;

/// <summary>
/// Plays one clip at a time, in real time whatever the time scale, and keeps that time whether or not anybody hears it.
/// It stops when it is switched off.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How far to one side a placed sound may go. Never all the way: both ears hear everything outdoors.</summary>
    private const float WidestPan = 0.75f;

    public float Volume = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch = 1;

    public bool Loop;

    /// <summary>
    /// Above zero, the sound has a place: it comes from its object's side and fades with the listener's distance, to
    /// nothing at this one. At zero it is heard alike everywhere.
    /// </summary>
    public float Reach;

    /// <summary>A placed sound is at full volume within this distance, and half as strong at each doubling of it.</summary>
    public float Near = 40;

    // Readonly, so that a copy of a playing source starts out stopped.
    private readonly Playback playback = new();

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool IsPlaying => playback.State == PlaybackState.Playing;
    public bool IsPaused => playback.State == PlaybackState.Paused;

    internal Playback Playback => playback;

    /// <summary>Starts the clip afresh. A source that is off, or has no clip, stays silent.</summary>
    public void Play()
    {
        if (IsOn && Clip is not null)
            World.Audio.Start(this);
    }

    public void Stop()
    {
        if (playback.State != PlaybackState.RunOut)
            playback.State = PlaybackState.Stopped;
    }

    public void Pause()
    {
        if (IsPlaying)
            playback.State = PlaybackState.Paused;
    }

    /// <summary>Goes on from where it was paused.</summary>
    public void Resume()
    {
        if (IsPaused)
            playback.State = PlaybackState.Playing;
    }

    protected internal override void OnSwitchOff() => Stop();

    /// <summary>The gain in the left and the right ear.</summary>
    internal Vector2 GainAt(Transform? listener, float placedVolume)
    {
        var volume = Scalar.Clamp01(Volume);
        if (Reach <= 0)
            return new(volume);
        if (listener is null)
            return Vector2.Zero;

        var offset = Transform.Position - listener.Position;
        var distance = MathF.Max(Near, offset.Length());
        var fade = Near / distance * (1 - Scalar.SmoothStep(Reach / 2, Reach, offset.Length()));
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / distance;
        return volume * Scalar.Clamp01(placedVolume) * fade * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }
}
