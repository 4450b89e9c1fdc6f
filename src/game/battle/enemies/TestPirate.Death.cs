namespace Holvane.Game.Battle.Enemies;

public delegate void DeadHandler(DeadReason reason);

// Leaving the fight: shot, sunk with the ship, or cleared with the level.
public sealed partial class TestPirate
{
    private const float CorpseSeconds = 1;
    private const int CryCount = 3;

    /// <summary>His voice.</summary>
    [Wired] public AudioSource audio_VocalCord = null!;

    /// <summary>His death cries; at least three.</summary>
    [Wired] public AudioClip[] audio_ClipsArray = [];

    /// <summary>He has been shot. Going down with the ship does not raise it.</summary>
    public event DeadHandler? PirateDead;

    /// <summary>Kills him. One who is dead already cannot be shot again, but still goes with his ship.</summary>
    public void Dead(DeadReason reason)
    {
        if (eState == EPirateState.dead && reason == DeadReason.shotDead)
            return;

        eState = EPirateState.dead;
        DropWeapon(reason);
        body.Enabled = false;
        Log.Info(reason switch
        {
            DeadReason.shipBroken => "船损坏死亡",
            DeadReason.shotDead => "被杀死亡",
            DeadReason.init => "初始化",
            _ => "未知原因死亡",
        });

        if (isSmoke)
            animator.SetBool("IsSmoke", true);
        if (reason == DeadReason.shotDead)
            FallShot();
        else
            TestEnemyFactory.Instance.PutAway(Owner);

        Log.Info($"不再是 {isKuaiTing}");
        isKuaiTing = isSmoke = isAtk = false;
        body.Around = Standing;
    }

    /// <summary>Goes limp in the harness.</summary>
    public void HangGliderDead() => animator.Play(IsOnHangGlider ? "滑翔翼死亡" : "滑翔伞死亡");

    private void FallShot()
    {
        if (isFly)
        {
            HangGliderDead();
        }
        else
        {
            PlayOwnForm("Dead");
            var life = Life;
            TimerSystem.Instance.AddTimer(_ =>
            {
                if (Life == life)
                    TestEnemyFactory.Instance.PutAway(Owner);
            }, CorpseSeconds);
        }

        audio_VocalCord.Clip = audio_ClipsArray[Dice.Int(0, CryCount)];
        audio_VocalCord.Play();
        PirateDead?.Invoke(DeadReason.shotDead);
    }

    private void DropWeapon(DeadReason reason)
    {
        if (gameobject_weapon is not { } held)
            return;

        gameobject_weapon = null;
        if (!isSmoke)
        {
            TestEnemyFactory.Instance.PutAway(held);
            return;
        }

        // The smoke that has risen lingers where he stood, unless the whole level is going.
        held.Get<RecyclePool>().ChangeLoopingState(false);
        held.Transform.Child(0).SetActive(false);
        held.Transform.SetParent(ParticleManager.Instance.particlePool);
        if (reason == DeadReason.init)
            held.Active = false;
    }
}
