namespace Holvane.Engine.Audio;

/// <summary>The ears for sounds that have a place. Of the listeners that are on, the one switched on last hears.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnSwitchOn() => World.Audio.Listeners.Add(this);

    protected internal override void OnSwitchOff() => World.Audio.Listeners.Remove(this);
}
