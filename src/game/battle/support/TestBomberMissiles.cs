namespace Holvane.Game.Battle.Support;

/// <summary>
/// One of the bomber's missiles. It needs no collider: its fuse is set at release for the point that it is aimed at.
/// </summary>
public sealed class TestBomberMissiles : Component
{
    /// <summary>The name of its template.</summary>
    public const string TemplateName = "导弹";

    private const float DiveAngle = 15;
    private const float AimRange = 500;
    private const float FarthestZ = -700;
    private const float LowestY = -30;

    public bool isFly;

    /// <summary>The radius of its blast.</summary>
    public float radius = 60;

    /// <summary>The exhaust trail.</summary>
    [Wired] public ParticleSystem particle = null!;

    public float speed = 2000;

    /// <summary>The line of its dive, and what that meets.</summary>
    public Ray ray;
    public RayHit hitInfo;

    /// <summary>The seconds left on the fuse.</summary>
    public float endTime;

    /// <summary>The point it is aimed at.</summary>
    public Vector3 boomPos;

    public void Fire() => StartFly();

    /// <summary>Leaves the mount and dives.</summary>
    public void StartFly()
    {
        Transform.LocalEuler += new Vector3(DiveAngle, 0, 0);
        ray = new(Transform.Position, Transform.Forward);
        if (Cast.Ray(ray, AimRange, LayerMask.Of(Layers.Default), out hitInfo))
        {
            boomPos = hitInfo.Point;
            endTime = hitInfo.Distance / speed;
        }

        AudioManager.Instance.PlaySound(AudioType.导弹飞行);
        Log.Info($"endTime {endTime}___boomPos  {boomPos}");
        Transform.SetParent(GameObjectPool.Instance.Transform);
        isFly = true;
        particle.SetActive(true);
        particle.Play();
    }

    public void Reset()
    {
        StopRoutines();
        isFly = false;
        particle.SetActive(false);
    }

    protected override void OnSwitchOff() => Reset();

    protected override void OnPhysicsStep()
    {
        if (!GameManager.Instance.isPlaying || !isFly)
            return;

        // A whole step is 40 units: the last is cut short, or the missile would go off deep under water.
        Transform.Position += Transform.Forward * (Math.Clamp(endTime, 0, Clock.PhysicsStep) * speed);
        endTime -= Clock.PhysicsStep;
        if (endTime > 0)
            return;

        var at = Transform.Position;
        Wreckage.ShowExplosion(at.Y < Wreckage.SplashHeight ? EParticleType.大水花 : EParticleType.船爆炸, at);
        Wreckage.Blast(at, radius, Transform.Forward);
        SetActive(false);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.isPlaying && Transform.Position is { Z: < FarthestZ } or { Y: < LowestY })
            SetActive(false);
    }
}
