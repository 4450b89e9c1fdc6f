using Holvane.Game.Panels;

namespace Holvane.Game.Ui.Home;

// Coins that fly to the header, and a trophy that flies to its tab.
public sealed partial class UIController
{
    public const float MoneyRestScale = 0.5f;

    private const float MoneyPulseScale = 0.6f;
    private const float PulseSeconds = 0.1f;

    /// <summary>The coin icon that the flying coins head for.</summary>
    [Wired] public Image image_Money = null!;

    /// <summary>The template of a coin fly-in, and the parent of those that are playing.</summary>
    [Wired] public SceneObject item_AddMoneyTween = null!;

    [Wired] public Transform tr_AddMoneyPanel = null!;
    [Wired] public TextureView rawImage_Trophy = null!;

    /// <summary>The glow behind a trophy.</summary>
    [Wired] public ParticleSystem Guang = null!;

    /// <summary>Pays the player, and lets some coins burst from the control that was pressed.</summary>
    public void AddMoney(int money, int count)
    {
        var effect = GameObjectPool.Instance.CreateObject(item_AddMoneyTween, tr_AddMoneyPanel, normalized: false);
        AudioManager.Instance.PlaySound(AudioType.获得钱);
        effect.Get<AddMoneyTween>().itemCount = count;
        effect.Transform.InitTransformLocal();
        if (PointerRouter.Current?.Selected is { } pressed)
            effect.Transform.Position = pressed.Transform.Position;
        // Kept at the most that the save holds: past it, the sum would turn negative and be lost at the next launch.
        SaveData.Instance.Money = (int)Math.Min((long)SaveData.Instance.Money + money, int.MaxValue);
    }

    public void PulseMoney()
    {
        var text = text_Money.Transform;
        text.StopTweens();
        text.TweenScale(MoneyPulseScale, PulseSeconds).Then(() => text.TweenScale(MoneyRestScale, PulseSeconds));
    }

    /// <summary>Once a trophy has been won and the menu is back, shows it and flies it into its tab.</summary>
    public void ShowTrophy(int index) => StartRoutine(BackInMenu(static hub => hub.GetTrophy, () =>
    {
        GameManager.Instance.GetTrophy = false;
        Guang.Play();
        PresentTrophy(rawImage_Trophy, index);

        var picture = rawImage_Trophy.Transform;
        picture.TweenScale(1.5f, 0.7f).Then(() =>
        {
            picture.TweenScale(0, 0.5f).Delayed(0.2f);
            picture.TweenPosition(btn_Trophy.Transform.Position, 0.5f).Delayed(0.2f);
        });
    }));

    /// <summary>Puts the live view of a trophy into a picture, in the middle and at zero scale.</summary>
    public void PresentTrophy(TextureView picture, int index)
    {
        var display = Page<TrophyPanel>(UIPanelType.TrophyPanel).list_DisplayTrophy[index];
        display.Active = true;
        picture.SetActive(true);
        picture.Texture = display.GetBelow<Camera>().TargetTexture;
        picture.Rect.AnchoredPosition = Vector2.Zero;
        picture.Transform.LocalScale = Vector3.Zero;
    }
}
