namespace Holvane.Engine;

/// <summary>
/// One run of a game: its scene tree, clock and systems, stepped frame by frame by a window or by a test. A world
/// belongs to the thread that made it, and a new one takes the thread over.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<object, object> perRun = [];
    private readonly Queue<SceneObject> awaitingSwitchOff = [];
    private int callbackDepth;

    public World(Host host, ResourceLibrary library)
    {
        Host = host;
        Library = library;
        Services = new(host);
        Random = new(host.Seed);
        Hooks = new(this);
        Routines = new(this);
        Tweens = new(this);
        Scenes = new(this);
        Physics = new(this);
        Heaps = new(host);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Host Host { get; }
    public PlatformServices Services { get; }
    public ResourceLibrary Library { get; }
    public SceneLoader Scenes { get; }
    public PhysicsWorld Physics { get; }
    public FrameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public InterfaceSystem Interface { get; } = new();
    public SoundStage Audio { get; } = new();
    public HeapUpkeep Heaps { get; }

    /// <summary>The window's size in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The most frames a second that the host should step.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsInBackground { get; private set; }
    public bool IsQuitting { get; private set; }

    internal Random Random { get; }
    internal HookTable Hooks { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>Loads scene 0 and gives the notifications of a launch, with the first runs between them.</summary>
    public void Launch()
    {
        Scenes.Load(0);
        Scenes.ApplyPending();
        Hooks.Announce(static component => component.OnAppPause(false));
        Hooks.Announce(static component => component.OnAppFocus(true));
        Hooks.RunFirstRuns();
        Hooks.Announce(static component => component.OnAppFocus(true));
    }

    /// <summary>Plays one frame, all but its drawing. In the background the game stands still.</summary>
    /// <param name="draw">Called when the frame is ready to be seen.</param>
    public void Step(float realSeconds, Action? draw = null)
    {
        if (IsInBackground || IsQuitting)
            return;

        Time.BeginFrame(realSeconds);
        Input.BeginFrame(ScreenSize);
        Interface.FitCanvas();
        Hooks.RunFirstRuns();
        Interface.RouteInput();
        Hooks.RunFirstRuns();
        Hooks.RunInput();
        Hooks.RunFirstRuns();
        Time.Rescale();

        while (Time.TakePhysicsStep())
        {
            Hooks.RunPhysicsStep();
            Physics.Step();
        }

        Physics.Sweep();
        Hooks.RunFrame();
        Hooks.RunFirstRuns();
        Routines.Resume();
        Hooks.RunFirstRuns();
        Tweens.Update();
        Hooks.RunFirstRuns();
        Animator.AdvanceAll(this);

        Hooks.RunAfterFrame();
        Hooks.RunFirstRuns();
        Interface.LayOut();

        ParticleSystem.AdvanceAll(this);
        Audio.Update(Time.UnscaledDelta);
        draw?.Invoke();
        Heaps.EndFrame();

        Routines.ResumeAtEndOfFrame();
        DestroyDoomed();
        Scenes.ApplyPending();
    }

    public void EnterBackground()
    {
        if (IsInBackground || IsQuitting)
            return;
        IsInBackground = true;
        Input.CancelAll();
        Audio.Silence();
        Hooks.Announce(static component => component.OnAppFocus(false));
        Hooks.Announce(static component => component.OnAppPause(true));
    }

    public void LeaveBackground()
    {
        if (!IsInBackground || IsQuitting)
            return;
        IsInBackground = false;
        Hooks.Announce(static component => component.OnAppPause(false));
        Hooks.Announce(static component => component.OnAppFocus(true));
    }

    /// <summary>Ends the run. The tree is left standing, so that no hook meets a neighbour that has gone.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        if (!IsInBackground)
            Hooks.Announce(static component => component.OnAppPause(true));
        Hooks.Announce(static component => component.OnAppQuit());
    }

    /// <summary>Calls into game code: an exception ends that call alone, and is reported to the host.</summary>
    public void Guard<T>(T state, Action<T> callback)
    {
        callbackDepth++;
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Host.ReportException(exception);
        }
        finally
        {
            callbackDepth--;
        }

        while (callbackDepth == 0 && awaitingSwitchOff.TryDequeue(out var sceneObject))
            sceneObject.Active = false;
    }

    public void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <summary>Switches an object off as soon as the running callback, and any that called it, has finished.</summary>
    internal void SwitchOffAfterCallback(SceneObject sceneObject) => awaitingSwitchOff.Enqueue(sceneObject);

    internal T StateOf<T>(object key, Func<T> create) where T : class
    {
        if (!perRun.TryGetValue(key, out var state))
            perRun[key] = state = create();
        return (T)state;
    }
}
