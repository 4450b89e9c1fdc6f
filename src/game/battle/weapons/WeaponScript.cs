namespace Holvane.Game.Battle.Weapons;

/// <summary>The gun in the player's hands: what it is, and the operations that the HUD and its animations call.</summary>
public sealed partial class WeaponScript : Component
{
    /// <summary>The weapon's index, which selects its sounds.</summary>
    public int id;

    public WeaponData mData = new();
    public WeaponType weaponType;

    /// <summary>The origin and direction of every aim and shot.</summary>
    [Wired] public Camera gunCamera = null!;

    /// <summary>The view through the scope.</summary>
    [Wired] public Camera srCamera = null!;

    /// <summary>The view with the scope down.</summary>
    [Wired] public Camera norCamera = null!;

    /// <summary>The round that shows in the gun, and the one that shows in the hand while that is hidden.</summary>
    public SceneObject? gameObject_bullet;

    public SceneObject? gameObject_OtherBullet;

    /// <summary>
    /// Whether the gun lags behind the pointer, by how much for each unit of movement, at most, and how briskly it follows.
    /// </summary>
    public bool weaponSway;

    public float swayAmount = 0.02f;
    public float maxSwayAmount = 0.06f;
    public float swaySmoothValue = 4;

    private Animator animator = null!;
    private Vector3 initialSwayPosition;

    /// <summary>The lengths of the clips that raise and lower the scope.</summary>
    public float aimLength { get; private set; }

    public float backLength { get; private set; }

    public bool IsLauncher => weaponType == WeaponType.RL;

    /// <summary>Tells a new gun which weapon it is.</summary>
    public void Bind(int weaponIndex, WeaponData row)
    {
        (id, mData) = (weaponIndex, row);
        aimFOV = srCamera.FieldOfView = row.FieldOfView;
        InitData();
    }

    public void InitData() => weaponType = mData.Type;

    public void Reload() => animator.Play(GunStates.Reload);

    public void BulletsRunOut() => animator.Play(GunStates.TakeDown);

    /// <summary>Animation event; see <see cref="PoleTools.PlayWeaponFireAudio"/> for the numbers.</summary>
    public void PlayWeaponAudioSource(float _num) => PoleTools.Instance.PlayWeaponFireAudio(_num);

    /// <summary>Animation event.</summary>
    public void HideBullet() => SetBulletShown(false);

    /// <summary>Animation event.</summary>
    public void ShowBullet() => SetBulletShown(true);

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        aimLength = animator.LengthOfClip(GunStates.Aim);
        backLength = animator.LengthOfClip(GunStates.Back);
    }

    protected override void OnFirstRun()
    {
        InitData();
        initialSwayPosition = Transform.LocalPosition;
    }

    protected override void OnAfterFrame()
    {
        RememberSight();
        if (!weaponSway)
            return;

        var lag = -new Vector3(Keys.Axis("Mouse X"), Keys.Axis("Mouse Y"), 0) * swayAmount;
        var goal = initialSwayPosition + Vector3.Clamp(lag, new(-maxSwayAmount), new(maxSwayAmount));
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, goal, Scalar.Clamp01(Clock.Delta * swaySmoothValue));
    }

    private void SetBulletShown(bool isShown)
    {
        gameObject_bullet?.SetActive(isShown);
        gameObject_OtherBullet?.SetActive(!isShown);
    }
}
