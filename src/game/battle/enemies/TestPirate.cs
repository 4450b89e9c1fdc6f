namespace Holvane.Game.Battle.Enemies;

/// <summary>One of a crew: he faces the player, acts out his state and, if he is a shooter, fires in bursts.</summary>
public sealed partial class TestPirate : Component
{
    private const float ShooterShare = 0.3f;

    /// <summary>Seconds of game time that a dodging pirate keeps his pose for shots; a bullet reaches its aim within 0.1.</summary>
    private const float DodgeHold = 0.25f;

    /// <summary>Goes before the name of an animation to give its speedboat form.</summary>
    private const string Speedboat = "快艇";

    /// <summary>The template's figures; the live ones are in <see cref="m_info"/>.</summary>
    public int hp = 3;

    public int armor;
    public float speed;
    public int atk = 3;
    public TestPirateInfo m_info = new(0, 0, 0, 0);

    /// <summary>Rides a speedboat or a glider, and so carries no gun.</summary>
    public bool isKuaiTing;

    public bool isFly;

    /// <summary>Has the first crew position.</summary>
    public bool isDriver;

    public bool isSmoke;

    /// <summary>Is a shooter.</summary>
    public bool isAtk;

    public EPirateState eState;
    public Animator animator = null!;

    /// <summary>The hand that holds the gun or the smoke signal.</summary>
    [Wired] public Transform trans_Weapon = null!;

    public SceneObject? gameobject_weapon;
    public TestWeapon? weapon;

    /// <summary>The seconds until his next burst.</summary>
    public float nowInteral;

    /// <summary>What to do when the running fright or dodge has played out.</summary>
    public Action? animatorAction;

    /// <summary>The room that he takes as he is drawn lying under a hang glider's wing, over the whole of his sway.</summary>
    public Bounds HangGliding { get; init; }

    /// <summary>The room that he takes as he is drawn sitting under a paraglider's canopy, over the whole of his sway.</summary>
    public Bounds Paragliding { get; init; }

    /// <summary>The room that he may take as he is drawn standing, sitting in a speedboat or raising the signal, gun and all.</summary>
    public Bounds Standing { get; init; }

    private FigureCollider body = null!;

    /// <summary>
    /// Counts the times he has been put aboard, so that a delayed step can tell whether it is still meant for him.
    /// </summary>
    public int Life { get; private set; }

    private bool IsOnHangGlider => FindAbove<TestShip>()?.m_etype == EEnemyType.glider_01;

    public void InitShipInfo(int hp, int armor, float speed, int atk, EPirateState estate)
    {
        m_info = new(hp, armor, speed, atk);
        InitState(estate);
    }

    public void InitShipInfo(TestPirateInfo info) => m_info = info;

    public void InitState(EPirateState estate)
    {
        Life++;
        eState = EPirateState.待机;
        animatorAction = null;
        CharacterBehavior(estate);

        // He is solid where he is drawn, within the room of his drawn poses: on the glider that is his pose in the harness.
        body.Around = !isFly ? Standing : IsOnHangGlider ? HangGliding : Paragliding;
    }

    /// <summary>Hands him the smoke signal or a gun, and decides whether he will use the gun.</summary>
    public void CreateWeapon()
    {
        weapon = null;
        if (isKuaiTing || isFly)
            return;

        if (isSmoke)
        {
            gameobject_weapon = ParticleManager.Instance.PlayParticle(EParticleType.拉烟烟雾, trans_Weapon.Position, trans_Weapon);
            gameobject_weapon.Transform.Child(0).SetActive(true);
            gameobject_weapon.Get<RecyclePool>().ChangeLoopingState(true);
            return;
        }

        gameobject_weapon = TestEnemyFactory.Instance.CreateWeapon(trans_Weapon);
        if (Dice.Float(0, 1) >= ShooterShare)
            return;

        isAtk = true;
        TestEnemyFactory.Instance.List_AllPirate.Add(this);
        weapon = gameobject_weapon.Get<TestWeapon>();
        nowInteral = weapon.Interval;
    }

    /// <summary>
    /// Puts him in a state and plays it. A flying pirate only ever hangs in his harness, and the dead stay dead.
    /// </summary>
    public void CharacterBehavior(EPirateState state)
    {
        if (eState == EPirateState.dead)
            return;
        if (isFly)
        {
            animator.Play(IsOnHangGlider ? "滑翔翼待机" : "滑翔伞待机");
            return;
        }

        eState = state;
        switch (state)
        {
            case EPirateState.待机:
                animator.SetFloat("Offset", Dice.Float(0, 2));
                animator.SetBool("Mirror", TestEnemyFactory.Instance.random.Next(2) == 1);
                PlayOwnForm("待机");
                break;
            case EPirateState.举烟:
                isSmoke = true;
                animator.SetBool("IsSmoke", true);
                animator.Play("举烟");
                break;
            case EPirateState.吓倒:
                animator.SetTrigger("吓倒");
                animatorAction = StateInFight;
                break;
            case EPirateState.躲闪:
                // The gun makes the pirate its ray found dodge as it fires: he stays solid where he was aimed at until its bullet
                // is there, so that the bullet meets what the ray found.
                body.Hold(DodgeHold);
                PlayOwnForm("躲闪");
                animatorAction = StateInFight;
                break;
            case EPirateState.Fire:
                animator.SetBool("IsFire", true);
                animator.Play("Fire");
                Atk();
                break;
        }
    }

    /// <summary>Fires a burst and starts the countdown to the next.</summary>
    public void Atk()
    {
        weapon?.Fire();
        nowInteral = GetMaxInteral();
    }

    /// <summary>The full interval from one burst to the next.</summary>
    public float GetMaxInteral() => weapon is null ? 0 : weapon.Interval + weapon.BulletInterval * weapon.Frequency;

    /// <summary>Animation event at the end of a fright or a dodge.</summary>
    public void WaitToDo()
    {
        var action = animatorAction;
        animatorAction = null;
        action?.Invoke();
    }

    /// <summary>Animation event: he is ready to fight again.</summary>
    public void StateInFight()
    {
        if (eState != EPirateState.dead)
            eState = EPirateState.待机;
    }

    /// <summary>Animation event as the gun comes level; nothing depends on it.</summary>
    public void weaponAim() { }

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        body = Get<FigureCollider>();
    }

    protected override void OnSwitchOn() => body.Enabled = true;

    protected override void OnFrame()
    {
        var hub = GameManager.Instance;
        if (!hub.isPlaying)
            return;

        if (isFly)
            Transform.LocalRotation = Quaternion.Identity;
        else if (!(isKuaiTing && isDriver) && eState != EPirateState.dead)
            Transform.LookAt(hub.playerPos.Position);

        if (!isAtk)
            return;
        nowInteral -= Clock.Delta;
        if (nowInteral <= 0 && eState is EPirateState.待机 or EPirateState.Fire)
            CharacterBehavior(EPirateState.Fire);
    }

    private void PlayOwnForm(string animation) => animator.Play(isKuaiTing ? Speedboat + animation : animation);
}
