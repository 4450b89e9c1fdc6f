namespace Holvane.Game.Core.Timers;

/// <summary>One-shot countdowns and a chain of per-frame callbacks.</summary>
public interface ITimerSystem
{
    void AddTimer(Action<object?>? action, float remainingTime, object? userData);

    void AddTimer(Action<object?>? action, float remainingTime);

    /// <summary>
    /// Cancels the first timer with this action at the end of the next physics step, in which it may still fire.
    /// </summary>
    void RemoveTimer(Action<object?> action);

    /// <summary>Registers a per-frame callback.</summary>
    void RegistUpdate(Action action);

    /// <summary>Unregisters a per-frame callback.</summary>
    void UnregistUpdate(Action action);
}
