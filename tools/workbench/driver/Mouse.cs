using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Holvane.Workbench.Driver;

/// <summary>
/// The mouse over the game's window, moved and pressed through the X server as a real one would be. A gesture is sent in
/// one go, so that its pauses last as long as it asks, however slowly the tool starts.
/// </summary>
public sealed class Mouse(GameProcess game)
{
    private const string LeftButton = "1";
    private const string WheelUp = "4";
    private const string WheelDown = "5";

    /// <summary>How long a click may take to land before it is tried again.</summary>
    private static readonly TimeSpan Landing = TimeSpan.FromSeconds(1);

    /// <summary>A gesture that begins with the pointer at a pixel of the window, once the game shows one.</summary>
    public Gesture At(Vector2 pixel)
    {
        if (game.Window is null)
            game.WaitForWindow();
        return new Gesture(game).MoveTo(pixel);
    }

    /// <summary>Clicks at once, and gives the game a second to follow.</summary>
    public void Click(Vector2 pixel) => At(pixel).Click().Wait(1).Go();

    /// <summary>
    /// Clicks until the game reports the deed, and returns as soon as it does. A tab to open first is clicked on each try.
    /// </summary>
    public void ClickUntil(Vector2 pixel, string key, Vector2? page = null)
    {
        var before = game.Data.Reports(key);
        game.WaitUntil(() =>
        {
            if (page is { } tab)
                Click(tab);
            At(pixel).Click().Go();
            for (var waited = Stopwatch.StartNew(); game.Data.Reports(key) == before && waited.Elapsed < Landing;)
                Thread.Sleep(20);
            return game.Data.Reports(key) > before;
        });
    }

    /// <summary>Moves, presses and waits, in order, when it is sent.</summary>
    public sealed class Gesture(GameProcess game)
    {
        private readonly List<string> steps = [];

        public Gesture MoveTo(Vector2 pixel) =>
            Then("mousemove", "--window", game.Window!, $"{pixel.X:F0}", $"{pixel.Y:F0}");

        public Gesture Press() => Then("mousedown", LeftButton);

        public Gesture Release() => Then("mouseup", LeftButton);

        /// <summary>Presses and lets go at once.</summary>
        public Gesture Click() => Then("click", LeftButton);

        public Gesture Wait(double seconds) => Then("sleep", seconds.ToString(CultureInfo.InvariantCulture));

        /// <summary>Turns the wheel by notches some time apart, on towards the end of a list; a negative count turns it back.</summary>
        public Gesture Wheel(int notches, double secondsApart)
        {
            var milliseconds = (int)Math.Round(secondsApart * 1000);
            return Then("click", "--repeat", $"{Math.Abs(notches)}", "--delay", $"{milliseconds}", notches < 0 ? WheelUp : WheelDown);
        }

        /// <summary>Sends the gesture, and returns once it has been made.</summary>
        public void Go() => game.Display!.Xdotool([.. steps]);

        private Gesture Then(params string[] words)
        {
            steps.AddRange(words);
            return this;
        }
    }
}
