namespace Holvane.Tests.Engine.Scene;

/// <summary>Writes its hooks into the run's journal, and does what a test tells it to in one of them.</summary>
public sealed class Probe : Component
{
    private static readonly PerRun<List<string>> Entries = new(() => []);

    public Action<string>? Meanwhile;
    public Probe? Partner;
    public List<Transform> Parts = [];

    public static List<string> Journal => Entries.Value;

    /// <summary>The journal so far, which then starts afresh.</summary>
    public static string Take()
    {
        var text = string.Join(" ", Journal);
        Journal.Clear();
        return text;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnSwitchOn() => Note("on");

    protected override void OnFirstRun() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnSwitchOff() => Note("off");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppFocus(bool focused) => Note(focused ? "focus" : "blur");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string hook)
    {
        Journal.Add($"{Owner.Name}.{hook}");
        Meanwhile?.Invoke(hook);
    }
}
