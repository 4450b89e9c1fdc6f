namespace Holvane.Game.Data.Kit;

public delegate void Notification(object? param);

/// <summary>Notifications by message text. Whatever is registered stays so for the rest of the run.</summary>
public sealed class NotifyManager : Component
{
    private static readonly PerRun<Dictionary<string, Notification>> callbacks = new(() => []);

    public static void RegisterNotification(string message, Notification method) =>
        callbacks.Value[message] = callbacks.Value.GetValueOrDefault(message) + method;

    public static void SendNotification(string message) => SendNotification(message, null);

    public static void SendNotification(string message, object? param) =>
        callbacks.Value.GetValueOrDefault(message)?.Invoke(param);
}
