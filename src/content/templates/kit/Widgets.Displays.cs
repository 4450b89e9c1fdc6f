using Holvane.Content.Effects;
using Holvane.Content.Sprites;

namespace Holvane.Content.Templates.Kit;

public static partial class Widgets
{
    /// <summary>A bar in its groove; <paramref name="fill"/> is the image to fill.</summary>
    public static SceneObject Bar(Tone tone, float width, float height, out Image fill)
    {
        var rim = height * 0.14f;
        return Capsule(Chrome.Track, width, height).Holding(
            Capsule(Chrome.Fill(tone), width, height - 2 * rim).Filling(rim, rim, rim, rim).Wire(out fill));
    }

    /// <summary>A sum of coins in a sunken slot.</summary>
    public static SceneObject CoinSum(out Label amount, float width = 380) =>
        Well(width, 108).Holding(Lineup(16, Icon(Icons.Coin, 76), Text("0", 62).Hugging().Tinted(Ink.Gold).Wire(out amount)));

    /// <summary>One figure of a weapon: its icon, what it is called and its value.</summary>
    public static SceneObject Stat(Sprite icon, string id, out Label value, float width = 290) =>
        Well(width, 92).Holding(
            Icon(icon, 60).Pinned(Edge.Left, 16),
            Words(id, 24).Plain(Ink.Ice).Aligned(Align.Start).At(0, 22).Across(88, 12),
            Text("0", 40).Aligned(Align.Start).At(0, -14).Across(88, 12).Wire(out value));

    /// <summary>Slowly turning rays over a glow, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size, Color color) =>
        Box("Sunburst", size, size).Holding(
            Picture(Chrome.Glow, size, size).Tinted(color, 0.55f),
            Picture(Chrome.Rays, size, size).Tinted(color, 0.6f).Turning(-14));

    /// <summary>A prize that floats and twinkles in a sunburst; as a row of a pop-up it takes the given height.</summary>
    public static SceneObject Prize(Sprite icon, float height = 280) =>
        Box("Prize", height, height).Holding(
            Sunburst(height * 1.7f, Ink.Gold),
            Icon(icon, height * 0.85f).Bobbing(height * 0.025f),
            Twinkle(height * 0.16f, 0).At(-height * 0.55f, height * 0.25f),
            Twinkle(height * 0.12f, 0.35f).At(height * 0.58f, -height * 0.1f),
            Twinkle(height * 0.1f, 0.7f).At(height * 0.4f, height * 0.4f));

    /// <summary>What a preview camera draws, on a bright backdrop with turning rays.</summary>
    public static SceneObject Showcase(float width, float height, out TextureView view)
    {
        var rays = MathF.Max(width, height) * 1.2f;
        return Picture(Chrome.Showcase, width, height).Holding(
            Sheet("Backlight", Picture(Chrome.Rays, rays, rays).Tinted(Color.White, 0.26f).Turning(-10))
                .Filling(6, 6, 6, 6).With(new Mask()),
            Sheet("View").With(new TextureView()).Wire(out view));
    }

    /// <summary>A weapon on show with its two figures beneath.</summary>
    public static SceneObject WeaponCard(out TextureView view, out Label bullets, out Label power) =>
        Column(RowSpacing,
            Showcase(ContentWidth, 300, out view),
            Row(RowSpacing, Stat(Icons.Ammo, "weapon.bullets", out bullets), Stat(Icons.Power, "weapon.power", out power)));

    /// <summary>Where a won trophy is shown off: an empty view over a glow that waits to be played.</summary>
    public static SceneObject TrophyStage(out TextureView view, out ParticleSystem glow) =>
        Sheet("TrophyStage",
            CanvasEffects.Glow().As(out glow).Owner,
            Box("Trophy", 320, 320).With(new TextureView()).Scaled(0).Wire(out view));

    /// <param name="phase">How far into its cycle it starts, so that neighbours do not twinkle together.</param>
    private static SceneObject Twinkle(float size, float phase) =>
        Icon(Chrome.Sparkle, size).With(new Sway { Growth = 0.6f, Period = 1.7f, Phase = phase });
}
