namespace Holvane.Engine.Audio;

internal enum PlaybackState
{
    Stopped,
    Playing,
    Paused,

    /// <summary>Stopped by reaching the clip's end.</summary>
    RunOut,
}

/// <summary>How far a source has come in its clip by the game's clock, and the voice that makes it heard, if any.</summary>
internal sealed class Playback
{
    private bool isFresh;

    public PlaybackState State { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    public Vector2 Gain { get; set; }

    /// <summary>The higher, the surer the source is of a voice.</summary>
    public float Claim { get; set; }

    public Voice? Voice { get; set; }

    public void Start(double position = 0) => (State, Position, Voice, isFresh) = (PlaybackState.Playing, position, null, true);

    public void Advance(float seconds, float length, bool loop)
    {
        // The frame in which a sound starts had passed before it did.
        Position += isFresh ? 0 : seconds;
        isFresh = false;
        if (Position < length)
            return;

        if (loop)
            Position %= length;
        else
            State = PlaybackState.RunOut;
    }
}
