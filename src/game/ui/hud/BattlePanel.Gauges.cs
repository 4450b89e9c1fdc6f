using Holvane.Game.Ui.Home;

namespace Holvane.Game.Ui.Hud;

// Ammunition, score and hit points, with their flashes.
public sealed partial class BattlePanel
{
    private const float BarFillSeconds = 1;
    private const float FlashFadeSeconds = 0.3f;
    private const float HurtFadeSeconds = 0.15f;

    /// <summary>How full the score bar must be to light each star.</summary>
    public static readonly IReadOnlyList<float> StarThresholds = [0.5f, 0.75f, 1];

    /// <summary>The parent and the template of the bullet icons.</summary>
    [Wired] public Transform bulletContent = null!;

    [Wired] public SceneObject item_Bullet = null!;
    public readonly List<SceneObject> list_Bullet = [];

    /// <summary>The flash of picked-up ammunition, which carries a canvas group, and its text.</summary>
    [Wired] public Image image_AddBullet = null!;

    [Wired] public Label text_AddBullet = null!;
    [Wired] public Image image_Score = null!;

    /// <summary>The goal stars, each with a child "Image" that lights up and a child "Text" that shows until then.</summary>
    [Wired] public List<Transform> list_Goal = [];

    [Wired] public List<ParticleSystem> list_StarParticle = [];
    [Wired] public Image img_Hp = null!;
    [Wired] public Image img_HpIcon = null!;
    [Wired] public CanvasGroup group_Hurt = null!;

    /// <summary>The crack in the screen.</summary>
    [Wired] public Image img_Broken = null!;

    /// <summary>The icon that flies to the hit points on healing.</summary>
    [Wired] public Image img_Recover = null!;

    [Wired] public TextureView rawImage_Trophy = null!;

    /// <summary>The glow behind a trophy.</summary>
    [Wired] public ParticleSystem Guang = null!;

    // Template values that no rule reads.
    public Image? image_AddScore;
    public RenderTexture? TrophyBattle;

    /// <summary>The HUD's size, which follows the window.</summary>
    public float panelWidth => Rect.Area.Width;

    public float panelHeight => Rect.Area.Height;

    /// <summary>Shows one icon for each bullet.</summary>
    public void SetBulletNumber(int count)
    {
        while (list_Bullet.Count < count)
        {
            list_Bullet.Add(item_Bullet.Instantiate(bulletContent));
            list_Bullet[^1].Active = true;
        }

        while (list_Bullet.Count > Math.Max(count, 0))
        {
            list_Bullet[0].Active = false;
            list_Bullet[0].Destroy();
            list_Bullet.RemoveAt(0);
        }
    }

    public void AddBullet(int count)
    {
        Hub.BulletNumber += count;
        text_AddBullet.Text = "+" + count.ToText();
        var flash = image_AddBullet.Get<CanvasGroup>();
        flash.StopTweens();
        flash.TweenAlpha(1, FlashFadeSeconds).Then(() => flash.TweenAlpha(0, FlashFadeSeconds).Delayed(0.8f));
        AudioManager.Instance.PlaySound(AudioType.GetBullet);
    }

    /// <summary>Takes points, for as long as the battle is on.</summary>
    public void AddScoreTween(int score)
    {
        if (score < 1 || !Hub.IsInBattle)
            return;
        PlayScoreSound(score);
        Hub.NowScore += score;
    }

    public void PlayScoreSound(int score) => AudioManager.Instance.PlaySound(AudioType.NiceShot);

    /// <summary>Empties the score bar and puts the stars out.</summary>
    public void InitGoal()
    {
        image_Score.StopTweens();
        image_Score.Fill = 0;
        foreach (var star in list_Goal)
            Light(star, false);

        // A level without pirates is won as it stands.
        if (Hub.ScoreShare > 0)
            SetGoalStar();
    }

    /// <summary>Moves the bar to the score, lighting the stars that it passes.</summary>
    public void SetGoalStar() => image_Score.TweenFill(Hub.ScoreShare, BarFillSeconds).Meanwhile(LightReachedStars);

    public void PlayerHurt()
    {
        ShowHitPoints();
        group_Hurt.TweenAlpha(1, HurtFadeSeconds).Then(() => group_Hurt.TweenAlpha(0, HurtFadeSeconds));

        var place = new Vector2(Dice.Float(-0.5f * panelWidth, 0.5f * panelWidth), Dice.Float(0, 0.5f * panelHeight - 100));
        if (img_Broken.Alpha >= 0.01f)
            return;
        img_Broken.StopTweens();
        img_Broken.Color = Color.White;
        img_Broken.Rect.AnchoredPosition = place;
        img_Broken.TweenAlpha(0, 3).Delayed(0.5f);
    }

    public void PlayerRecover()
    {
        var icon = img_Recover.Transform;
        icon.StopTweens();
        icon.SetActive(false);
        icon.Position = Vector3.Zero;
        icon.SetActive(true);
        img_Recover.Color = Color.White;
        icon.TweenLocalPosition(AddMoneyTween.ScatteredPoint(), 0.2f);
        icon.TweenPosition(img_HpIcon.Transform.Position, 1).Then(() =>
        {
            img_Recover.Alpha = 0;
            icon.SetActive(false);
        });
        ShowHitPoints();
    }

    /// <summary>Shows a trophy that has been won, and settles it into the lower left corner.</summary>
    public void ShowTrophy(int index)
    {
        const float SettledScale = 0.8f;
        AudioManager.Instance.PlaySound(AudioType.奖杯获得);
        Hub.GetTrophy = true;
        UIController.Instance.PresentTrophy(rawImage_Trophy, index);
        Guang.Play();

        var picture = rawImage_Trophy.Rect;
        var room = new Vector2(((UiRect)Transform.Parent!).Area.Width, ((UiRect)picture.Parent!).Area.Height);
        picture.TweenScale(1.5f, 1).Then(() =>
        {
            picture.TweenScale(SettledScale, 0.5f).Delayed(0.8f);
            picture.TweenAnchoredPosition((picture.Area.Size * SettledScale - room) / 2, 0.5f).Delayed(0.8f);
        });
    }

    private static void Light(Transform star, bool isLit)
    {
        star.GetChild("Image").SetActive(isLit);
        star.GetChild("Text").SetActive(!isLit);
    }

    private void LightReachedStars()
    {
        for (var k = 0; k < list_Goal.Count; k++)
        {
            if (image_Score.Fill < StarThresholds[k] || list_Goal[k].GetChild("Image").Owner.Active)
                continue;
            Light(list_Goal[k], true);
            list_StarParticle[k].Play();
            AudioManager.Instance.PlaySound(AudioType.星星达成);
        }
    }

    private void ShowHitPoints() => img_Hp.Fill = Hub.PlayerHp / (float)GameManager.PlayerMaxHp;

    private void ClearFlashes()
    {
        var ammunitionFlash = image_AddBullet.Get<CanvasGroup>();
        foreach (var flash in (SceneElement[])[group_Hurt, img_Broken, img_Recover.Transform, ammunitionFlash, image_Score])
            flash.StopTweens();
        group_Hurt.Alpha = img_Broken.Alpha = ammunitionFlash.Alpha = 0;
        img_Recover.SetActive(false);
    }
}
