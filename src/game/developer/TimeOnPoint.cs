namespace Holvane.Game.Developer;

/// <summary>Logs the time of every contact of its object.</summary>
public sealed class TimeOnPoint : Component
{
    // The text reads "collision raised".
    protected override void OnContact(Contact contact) => Log.Info($"处罚碰撞：{Clock.Now}");
}
