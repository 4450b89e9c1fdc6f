/*
 * One player on one canvas plays every rewarded advert, then an interstitial. Each advert adds its
 * cells to a shared list, which becomes the "stories" sheet after the loop.
 */
using Holvane.Content.Templates.Video;
using Holvane.Desktop.Graphics;

namespace Holvane.Workbench.Shots;

/// <summary>The video player: each advert at its happy end and as a strip of moments, and an interstitial.</summary>
internal static class VideoShots
{
    private const int Moments = 8;
    /// <summary>
    /// Eight moments at this spacing cover the first 4.16 seconds of an advert.
    /// </summary>
    private const float SecondsApart = 0.52f;

    [Shot("video")]
    private static void Videos(PhotoSession session)
    {
        SaveData.Instance.language = session.Language;
        var canvas = session.World.Add(
            new SceneObject("UICanvas", new UiRect()).With(new Canvas()).Holding(VideoTemplates.Player()));
        var player = canvas.GetBelow<VideoPlayer>();

        List<Bitmap> strips = [];
        foreach (var advert in Adverts.Paths)
        {
            // Play is not told which advert to show, so the capture names rely on the player
            // following the order of Adverts.Paths.
            player.Play(rewarded: true, () => { }, _ => { });
            for (var moment = 0; moment < Moments; moment++)
            {
                session.Run(SecondsApart);
                strips.Add(session.Cell(new(240, 426)));
            }

            session.Capture(Path.GetFileName(advert).ToLowerInvariant());
            // Runs a full rewarded length more, so this advert is over before the next Play.
            session.Run(VideoPlayer.RewardedSeconds);
        }

        session.CaptureSheet(Moments, strips, "stories");
        player.Play(rewarded: false, () => { }, _ => { });
        session.Run(1.3f);
        session.Capture("interstitial");
    }
}
