using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Battle.Bonus;

public enum EEasterEggs
{
    Null = -1,
    Bat = 0,
    Envelope = 1,
    Balloon = 2,
}

/// <summary>
/// A small flying target that is worth extra points. It outlives scene loads, freezes while the battle is paused and hides when
/// a level is loaded.
/// </summary>
public abstract class EasterEggsInfo : Component
{
    /// <summary>Bullets pass through a target this young, so that the shot that set it free does not break it.</summary>
    private const float GraceSeconds = 1;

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

    /// <summary>Its age in seconds, pauses not counted.</summary>
    protected float time;

    /// <summary>Starts the life of a target that the pool has just handed out.</summary>
    public abstract void Init();

    public abstract void Broken();

    /// <summary>A bullet has struck it without breaking it.</summary>
    public abstract void OnHit();

    public abstract void Pause();

    /// <summary>Goes on after a pause.</summary>
    public abstract void Replay();

    protected static void SetPlaying(List<PoleMove> movers, bool isPlaying)
    {
        foreach (var mover in movers)
            mover.isPlay = isPlaying;
    }

    /// <summary>Sets movers going from where they now are.</summary>
    protected static void StartMovers(List<PoleMove> movers)
    {
        foreach (var mover in movers)
        {
            mover.InitValue();
            mover.Enabled = true;
        }
    }

    /// <summary>One frame of its own behaviour, while the battle is not paused.</summary>
    protected abstract void Fly();

    protected abstract void SetSolid(bool isSolid);

    protected void BeginLife(EEasterEggs kind, int points, EParticleType effect)
    {
        (eType, Hp, grade, particleType) = (kind, 1, points, effect);

        // The first frame then pauses or resumes the movers, however the last life left them.
        lastPause = !GameManager.Instance.isPause;
    }

    protected void ShowHit(Vector3 place)
    {
        AudioManager.Instance.PlaySound(audioType);
        ParticleManager.Instance.PlayParticle(particleType, place, Wreckage.Upward, reuse: true);
    }

    /// <summary>Goes back to the pool.</summary>
    protected void EndLife(List<PoleMove> movers)
    {
        SetActive(false);
        foreach (var mover in movers)
            mover.Enabled = false;
    }

    protected override void OnCreate() => Owner.SurviveLoads();

    protected override void OnSwitchOn()
    {
        time = 0;
        SetSolid(false);
    }

    protected sealed override void OnFrame()
    {
        var isPaused = GameManager.Instance.isPause;
        if (isPaused != lastPause)
        {
            if (isPaused)
                Pause();
            else
                Replay();
            lastPause = isPaused;
        }

        if (isPaused)
            return;
        if (EasterEggsManager.Instance.isLoadScene)
        {
            SetActive(false);
            return;
        }

        time += Clock.Delta;
        SetSolid(time > GraceSeconds);
        Fly();
    }
}
