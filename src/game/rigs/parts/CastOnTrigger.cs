namespace Holvane.Game.Rigs.Parts;

/// <summary>Switches a thrown target off when it comes down on a base.</summary>
public sealed class CastOnTrigger : Component
{
    /// <summary>Long enough for the target to get clear of the base that it starts from.</summary>
    private const float ArmingSeconds = 1;

    private const float Reach = 0.18f;

    /// <summary>The target starts from the left launch point.</summary>
    public bool isLeft;

    public bool isPlay;

    /// <summary>Called on landing.</summary>
    public Function? tempFunction;

    private readonly List<RayHit> hits = [];

    public delegate void Function();

    /// <summary>Arms the probe.</summary>
    public void Wait() => isPlay = true;

    protected override void OnSwitchOn() => CallLater(ArmingSeconds, Wait);

    protected override void OnFrame()
    {
        if (!isPlay)
            return;

        foreach (var hit in Cast.RayAll(new(Transform.Position, -Vector3.Up), Reach, LayerMask.All, hits))
        {
            if (hit.Collider.Owner.Tag != Tags.BaseBoard)
                continue;
            tempFunction?.Invoke();
            isPlay = false;
            SetActive(false);
        }
    }
}
