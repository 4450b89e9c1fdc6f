namespace Holvane.Engine.Platform;

/// <summary>The piece of interface on which <see cref="LocalVideos"/> plays its clips.</summary>
public interface IVideoScreen
{
    /// <summary>Covers the window with a clip, and calls <paramref name="finished"/> once: true if it ran to its end.</summary>
    void Play(bool rewarded, Action tapped, Action<bool> finished);

    void SetPaused(bool paused);
}
