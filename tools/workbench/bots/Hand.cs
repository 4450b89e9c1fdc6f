using Holvane.Game.Ui.Hud;

namespace Holvane.Workbench.Bots;

/// <summary>Where the hand steers in a frame: a point of the world as it is drawn, and whether a shot may leave on it.</summary>
/// <param name="Thing">What the point belongs to; a new thing is a new target, to be read before a shot leaves on it.</param>
/// <param name="IsFinal">A shot may leave on it; otherwise the hand only brings the scope up over it.</param>
/// <param name="IsReadable">It can be made out where the player looks, so that the reaction to it has begun.</param>
public readonly record struct Aim(object Thing, Vector3 Point, bool IsFinal, bool IsReadable);

/// <summary>
/// What every player of the bot shares: the body. It clicks, holds, drags the view onto a target with an unsteady hand, and
/// lets go a reaction time after the target could first be read, never sooner. What it aims at is the player's affair.
/// </summary>
public sealed class Hand(HeadlessGame game, Eyes eyes, Random random)
{
    /// <summary>No shot leaves sooner than this after its target could first be read.</summary>
    private const float LeastReaction = 0.6f;

    private const float ReactionSpread = 0.3f;

    /// <summary>
    /// The hand's error on each axis, as a share of the window's height: a round error of this spread misses by 1.25 times as
    /// much on average, about 1 %.
    /// </summary>
    private const float HandError = 0.008f;

    /// <summary>The share of the way to its mark that the hand moves in a frame; the view lags the hand, so not all.</summary>
    private const float SteerShare = 0.35f;

    /// <summary>The most that the hand moves in a frame, as a share of the window's height.</summary>
    private const float FastestHand = 0.03f;

    /// <summary>On the mark: within this share of the window's height, for this many frames running.</summary>
    private const float OnMark = 0.003f;

    private const int SteadyFrames = 3;

    /// <summary>The scope looks up a little before the gun will fire; a player learns to give it this long.</summary>
    private const float ScopeSettling = 0.15f;

    /// <summary>The longest that the hand holds the scope up before it gives the shot up.</summary>
    private const float LongestAim = 4;

    /// <summary>How far ahead a point is taken to tell how far the view turned.</summary>
    private const float FarAhead = 1000;

    /// <summary>How far the view moves on screen for each pixel that the hand drags: learnt as it plays.</summary>
    private float screenPerDrag = 1.8f;

    private float dragTally, turnTally;

    /// <summary>Multiplies its reaction time, which stays no shorter than the least reaction however quick it is made.</summary>
    public float Slowness { get; set; } = 1;

    /// <summary>Lets one frame pass, with a click if the control can be reached.</summary>
    public void TryClick(SceneElement? control)
    {
        if (Finger.IsDown)
            game.Release();
        else if (control is not null && game.CanReach(control))
            game.Click(control);
        else
            game.Step();
    }

    /// <summary>
    /// Holds, steers onto what the player names each frame, and lets go once the scope is up, the sight has held on the mark
    /// and the reaction to it has run. When the player names nothing, or the shot takes too long, the second finger drops the
    /// scope and saves the bullet. Returns whether a shot left.
    /// </summary>
    public bool Shoot(Func<Aim?> next)
    {
        var gun = game.Hub.Gun;
        var error = new Vector2(Gaussian(), Gaussian()) * HandError * eyes.Screen.Y;
        var reaction = MathF.Max(LeastReaction, (LeastReaction + ReactionSpread * random.NextSingle()) * Slowness);
        (object Thing, Vector3 Point)? last = null;
        float? scopeSince = null, readSince = null;
        var steady = 0;

        game.Press(game.OpenWater);
        for (var frames = 0; frames * Sandbox.FrameSeconds < LongestAim; frames++)
        {
            // Which gun is in hand shows in the hand, and in the scope's reticle.
            if (game.TopPanel is not BattlePanel || !eyes.IsGunInHand || game.Hub.Gun != gun || eyes.IsBulletRiding)
                break;
            if (next() is not { } aim)
                break;

            var isNew = last?.Thing != aim.Thing;
            if (isNew)
                readSince = null;
            if (aim.IsFinal && aim.IsReadable)
                readSince ??= Clock.UnscaledNow;

            // The hand follows a mark that sails on by moving as far as the mark seemed to move in the last frame.
            var pixel = eyes.View.WorldToScreen(aim.Point).XY;
            var drift = last is { } before && !isNew
                ? eyes.View.WorldToScreen(2 * aim.Point - before.Point).XY - pixel
                : Vector2.Zero;
            last = (aim.Thing, aim.Point);

            var scoped = eyes.IsScopeUp;
            var off = Steer(pixel + (scoped && aim.IsFinal ? error : Vector2.Zero), drift);
            scopeSince = scoped ? scopeSince ?? Clock.UnscaledNow : null;
            steady = off < OnMark * eyes.Screen.Y ? steady + 1 : 0;
            if (aim.IsFinal && Clock.UnscaledNow - scopeSince >= ScopeSettling && steady >= SteadyFrames
                && Clock.UnscaledNow - readSince >= reaction)
            {
                game.Release();
                return true;
            }
        }

        game.Tap(game.Pointer, finger: 1);
        game.Release();
        return false;
    }

    public float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());

    /// <summary>
    /// One frame of moving the hand towards a spot of the window, and along with the spot's drift across it. Returns how far off
    /// the sight was, in pixels.
    /// </summary>
    private float Steer(Vector2 spot, Vector2 drift)
    {
        var offset = spot - eyes.Middle;
        var drag = (offset * SteerShare + drift) / screenPerDrag;
        var fastest = FastestHand * eyes.Screen.Y;
        if (drag.Length() > fastest)
            drag *= fastest / drag.Length();

        var view = eyes.View.Transform;
        var ahead = view.Position + view.Forward * FarAhead;
        game.MoveBy(drag);
        if (!eyes.IsGunInHand)
            return offset.Length();
        var turned = Vector2.Distance(eyes.Middle, eyes.View.WorldToScreen(ahead).XY);

        // The hand learns the view's pace from how far it turns for a drag, over the last few tenths of a second.
        (dragTally, turnTally) = (dragTally * 0.9f + drag.Length(), turnTally * 0.9f + turned);
        if (dragTally > 0.02f * eyes.Screen.Y)
            screenPerDrag = Math.Clamp(turnTally / dragTally, 0.3f, 6);
        return offset.Length();
    }
}
