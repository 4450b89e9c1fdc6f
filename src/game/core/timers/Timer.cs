namespace Holvane.Game.Core.Timers;

/// <summary>A countdown that runs its action once, with its user data.</summary>
public sealed class Timer(Action<object?>? tAction, float tRemainingTime, object? tUserData = null)
{
    public object? userData = tUserData;
    public float remainingTime = tRemainingTime;
    public Action<object?>? action = tAction;
}
