/*
 * Runs a balloon's life on top of the base class, which counts its age, handles pauses and calls
 * Fly each unpaused frame. Switching on picks a look, and Init then sets the points and starts the
 * movers. Breaking or old age switches it off and disables them.
 */
using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Battle.Bonus;

/// <summary>A balloon that drifts upward. Its two children are its two looks, of which each life shows one.</summary>
public sealed class BalloonController : EasterEggsInfo
{
    private const int Points = 2;

    /// <summary>Its lifetime in seconds.</summary>
    private const float deadtime = 20;

    private SphereCollider[] boxcolliders = [];
    private List<PoleMove> movers = [];

    public override void Init()
    {
        BeginLife(EEasterEggs.Balloon, Points, EParticleType.破碎效果);
        audioType = AudioType.击中水泥;
        StartMovers(movers);
    }

    public override void Broken()
    {
        ShowHit(Transform.Position);
        EndLife(movers);
    }

    public override void OnHit()
    {
        ShowHit(Transform.Position);
        SetActive(false);
    }

    public override void Pause() => SetPlaying(movers, false);

    public override void Replay() => SetPlaying(movers, true);

    protected override void Fly()
    {
        if (time > deadtime)
            EndLife(movers);
    }

    protected override void SetSolid(bool isSolid)
    {
        // The base class calls this each unpaused frame, so the colliders stay triggers until the
        // age passes one second.
        foreach (var collider in boxcolliders)
            collider.IsTrigger = !isSolid;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Switched-off children are included because one look is hidden, and a later life may show
        // it.
        boxcolliders = [.. AllBelow<SphereCollider>(includeOff: true)];
        movers = AllBelow<PoleMove>(includeOff: true);
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        // Both bounds count, so this gives 0 or 1, a child index.
        var shown = PoleTools.Instance.Range(0, 1);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            // Clears any offset left from an earlier life.
            Transform.Child(i).LocalPosition = Vector3.Zero;
            Transform.Child(i).SetActive(i == shown);
        }
    }
}
