namespace Holvane.Engine.Animation;

/// <summary>
/// Plays a <see cref="StateGraph"/> on the parts below its object. A change of state shows in every query at once, while
/// the pose blends over. State and parameters are reset at switch-off.
/// </summary>
public sealed class Animator : Component
{
    [Wired] public StateGraph Graph = null!;

    /// <summary>Keeps its pace through slow motion and pauses, as the interface does.</summary>
    public bool UsesUnscaledTime;

    private Skeleton? skeleton;
    private StateGraph.Node? current;
    private float[]? values;
    private bool isAtFirstMoment = true;

    /// <summary>Counts the states entered, to notice that an event's listener has changed the state.</summary>
    private int visit;

    public Animator() { }

    public Animator(StateGraph graph) => Graph = graph;

    public string StateName => Current.State.Name;

    /// <summary>The length of the current state's clip in seconds.</summary>
    public float StateLength => Current.State.Clip.Length;

    /// <summary>The time in the current state, in lengths of its clip. It runs on past 1.</summary>
    public float NormalisedTime { get; private set; }

    private StateGraph.Node Current => current ?? Graph.Entry;
    private float[] Values => values ??= new float[Graph.ParameterCount];

    public bool IsIn(string state) => StateName == state;

    public float LengthOfClip(string clip) =>
        Graph.States.FirstOrDefault(state => state.Clip.Name == clip)?.Clip.Length
        ?? throw new ArgumentException($"\"{this}\" has no clip \"{clip}\".");

    /// <summary>Enters a state, anew if it is the current one.</summary>
    public void Play(string state, float normalisedTime = 0) => Enter(Graph.NodeOf(state), normalisedTime, blend: null);

    public bool GetBool(string parameter) => Values[Graph.NumberOf(parameter)] != 0;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetFloat(string parameter, float value) => Values[Graph.NumberOf(parameter)] = value;

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string parameter) => SetFloat(parameter, 1);

    internal static void AdvanceAll(World world)
    {
        foreach (var animator in world.All<Animator>())
            world.Guard(animator, static animator => animator.Advance());
    }

    protected internal override void OnCreate() => skeleton = new(Transform, Graph.Parts);

    protected internal override void OnSwitchOn()
    {
        skeleton!.BeginBlend(0);
        skeleton.Show(Current, NormalisedTime, Values, 0);
    }

    protected internal override void OnSwitchOff()
    {
        Enter(Graph.Entry, 0, blend: 0);
        Array.Clear(Values);
    }

    private void Advance()
    {
        var elapsed = UsesUnscaledTime ? World.Time.UnscaledDelta : World.Time.Delta;
        var (from, includesFrom, thisVisit) = (NormalisedTime, isAtFirstMoment, visit);
        NormalisedTime += elapsed / StateLength;
        isAtFirstMoment = false;

        RaiseEvents(from, includesFrom);
        if (visit == thisVisit)
            TakeOpenExit();
        if (IsOn)
            skeleton!.Show(Current, NormalisedTime, Values, elapsed);
    }

    /// <summary>Raises every event that the frame has passed, also over several rounds of a loop.</summary>
    private void RaiseEvents(float from, bool includesFrom)
    {
        var (clip, thisVisit) = (Current.State.Clip, visit);
        var (firstRound, lastRound) = clip.Loops ? ((int)from, (int)NormalisedTime) : (0, 0);
        for (var round = firstRound; round <= lastRound; round++)
        {
            for (var i = 0; i < clip.Events.Count && visit == thisVisit; i++)
            {
                var due = round + clip.Events[i].Time / clip.Length;
                if ((includesFrom ? due >= from : due > from) && due <= NormalisedTime)
                    clip.Events[i].Raise(Owner, World);
            }
        }
    }

    private void TakeOpenExit()
    {
        foreach (var exit in Current.Exits)
        {
            if (!IsOpen(exit))
                continue;

            foreach (var (parameter, _) in exit.Conditions)
            {
                if (Graph.IsTrigger(parameter))
                    Values[parameter] = 0;
            }

            Enter(exit.Target, 0, exit.Blend);
            return;
        }
    }

    private bool IsOpen(StateGraph.Exit exit)
    {
        foreach (var (parameter, isSet) in exit.Conditions)
        {
            if (Values[parameter] != 0 != isSet)
                return false;
        }

        return NormalisedTime >= exit.Time;
    }

    private void Enter(StateGraph.Node state, float normalisedTime, float? blend)
    {
        (current, NormalisedTime, isAtFirstMoment) = (state, normalisedTime, true);
        visit++;
        skeleton?.BeginBlend(blend ?? state.State.BlendIn);
    }
}
