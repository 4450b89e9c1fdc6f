namespace Holvane.Game.Battle.Bonus;

public enum EEasterEggs
{
    Null = -1,
    Bat = 0,
    Envelope = 1,
    Balloon = 2,
}

/// <summary>A small flying target that is worth extra points.</summary>
public abstract class EasterEggsInfo : Component
{
    public int Hp;

    /// <summary>The points for breaking it.</summary>
    public int grade;

    /// <summary>Its lifetime in seconds.</summary>
    public float deadTime;

    public AudioType audioType;
    public EParticleType particleType;
    public EEasterEggs eType;

    /// <summary>The hub's pause flag as last seen.</summary>
    protected bool lastPause;

    public abstract void Init();

    public abstract void Broken();

    public abstract void OnHit();

    public abstract void Pause();

    public abstract void Replay();
}
