namespace Holvane.Game.Core.Timers;

/// <summary>
/// Counts timers down in physics steps. Both the number of steps and what each takes off follow the time scale, so in
/// slow motion a timer all but stands still: one set during a bullet's flight waits for the hit.
/// </summary>
public sealed class TimerSystem : Component, ITimerSystem
{
    private static readonly PerRun<TimerSystem?> _instance = new();

    private readonly List<Timer> _timerList = [];
    private readonly List<Timer> _timerRemoveList = [];

    private event Action? onUpdate;

    public static TimerSystem Instance =>
        _instance.Value ?? throw new InvalidOperationException("The scene has no timer system.");

    public float UpdateTime => Clock.Now;
    public float FixedTime => Clock.PhysicsNow;

    public void AddTimer(Action<object?>? action, float remainingTime, object? userData) =>
        _timerList.Add(new(action, remainingTime, userData));

    public void AddTimer(Action<object?>? action, float remainingTime) => _timerList.Add(new(action, remainingTime));

    public void RemoveTimer(Action<object?> action)
    {
        if (_timerList.Find(timer => timer.action == action) is { } cancelled)
            _timerRemoveList.Add(cancelled);
    }

    public void ClearTimer()
    {
        _timerList.Clear();
        _timerRemoveList.Clear();
    }

    public void RegistUpdate(Action action) => onUpdate += action;

    public void UnregistUpdate(Action action) => onUpdate -= action;

    public void OnUpdate() => onUpdate?.Invoke();

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnFrame() => OnUpdate();

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < _timerList.Count; i++)
        {
            var timer = _timerList[i];
            timer.remainingTime -= Clock.PhysicsStep * Clock.Scale;
            if (timer is { remainingTime: <= 0, action: not null })
            {
                // Guarded, or an action that fails would fire again in every step and hold up the timers behind it.
                World.Guard(timer, static due => due.action!(due.userData));
                _timerRemoveList.Add(timer);
            }
        }

        foreach (var timer in _timerRemoveList)
            _timerList.Remove(timer);
        _timerRemoveList.Clear();
    }
}
