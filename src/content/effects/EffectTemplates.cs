/*
 * Registers a builder for every effect type under the path that ParticleManager gives it. When a
 * builder runs, Build picks looping or single play, LayersOf picks the layers, and Effect joins
 * them into a tree.
 */
namespace Holvane.Content.Effects;

/// <summary>The template of each <see cref="EParticleType"/>. All of them stand upright, however they are turned.</summary>
internal static class EffectTemplates
{
    public static void AddTo(ResourceLibrary library)
    {
        // The loop variable is new on each pass, so each lambda keeps its own type.
        foreach (var type in Enum.GetValues<EParticleType>())
            library.Add(ParticleManager.PathOf(type), () => Build(type).Owner);
    }

    /// <summary>
    /// Only 船着火 loops; the other types play once when switched on.
    /// </summary>
    private static ParticleSystem Build(EParticleType type) =>
        type == EParticleType.船着火 ? Effect.Looped($"{type}", LayersOf(type)) : Effect.Once($"{type}", LayersOf(type));

    /// <summary>
    /// A new enum value is registered without an arm here, but its builder then throws.
    /// </summary>
    private static ParticleStyle[] LayersOf(EParticleType type) => type switch
    {
        EParticleType.Default => Impacts.Plain,
        EParticleType.木箱 => Impacts.Crate,
        EParticleType.水 => Impacts.Bottle,
        EParticleType.爆浆黄 => Impacts.Fruit,
        EParticleType.铁板 => Impacts.Metal,
        EParticleType.球靶 => Impacts.Bullseye,
        EParticleType.路障 => Impacts.Roadblock,
        EParticleType.头盔 => Impacts.Helmet,
        EParticleType.水泥 => Impacts.Concrete,
        EParticleType.油桶 => Impacts.OilDrum,
        EParticleType.蝙蝠死亡 => Impacts.Bat,
        EParticleType.遮挡迷雾 => Fires.Fog,
        EParticleType.破碎效果 => Impacts.Pop,
        EParticleType.爆浆红 => Impacts.Pirate,
        EParticleType.子弹打水 => Splashes.Bullet,
        EParticleType.船着火 => Fires.Ship,
        EParticleType.船爆炸 => Explosions.Ship,
        EParticleType.拉烟烟雾 => Fires.Signal,
        EParticleType.水雷水花 => Splashes.Mine,
        EParticleType.爆炸 => Explosions.AirBurst,
        EParticleType.大水花 => Splashes.Geyser,
        EParticleType.大爆炸 => Explosions.Huge,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
