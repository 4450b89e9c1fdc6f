/*
 * Ties each named sound to its length, loudness and recipe, and hands the resulting clips to the
 * rest of the game. Clips is built once, and Prepare, Register and EveryClip draw on that same
 * list, so a new entry reaches all three. Recipes are passed as methods and are not run while the
 * list is put together. Prepare leaves out the advert jingles and the engine loops, which
 * EveryClip includes.
 */
using System.Threading.Tasks;
using Holvane.Content.Sounds.Kit;
using Holvane.Content.Sounds.Music;
using static Holvane.Game.Core.Audio.AudioType;

namespace Holvane.Content.Sounds;

/// <summary>Every sound that the rules ask for by name: its seconds, its loudness and its recipe.</summary>
public static class SoundBook
{
    // The balance of the whole game, in decibels below full scale.
    private const float Blast = -11;
    /// <summary>
    /// These names stand for levels rather than kinds of sound: the passing bomber is set at Shot
    /// too, while the suppressed rifle's shot is at Alert. Changing one moves everything that
    /// borrows it.
    /// </summary>
    private const float Shot = -13;
    private const float Alert = -16;
    private const float Hit = -18;
    private const float Reward = -19;
    private const float MenuMusic = -19;
    private const float BattleMusic = -20;
    /// <summary>
    /// Eleven decibels under Shot, so a bolt has about 0.28 of the amplitude of the bang before it.
    /// Touch has the same value but is separate, so that buttons can be balanced without moving the
    /// rifles' mechanisms.
    /// </summary>
    private const float Mechanism = -24;
    private const float Touch = -24;
    private const float Background = -28;

    /// <summary>Broad noise masks more than its level suggests.</summary>
    private const float Surf = -32;

    /// <summary>
    /// Each clip takes its name from its AudioType member, and Register builds the library key from
    /// that name, so renaming a member changes the key under which its sound is found.
    /// </summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        Stereo(主界面BGM, HarbourTune.Seconds, MenuMusic, loops: true, HarbourTune.Record),
        BattlePiece(战斗1, BoardingJig.Seconds, BoardingJig.Record),
        BattlePiece(战斗2, ConvoyChase.Seconds, ConvoyChase.Record),
        Stereo(海浪音效, BattleSounds.SeaSeconds, Surf, loops: true, BattleSounds.Sea),

        .. BoltAction(WeaponSounds.Veteran, 1.3f, SR01, SR01_Full, SR01_上膛, SR01_换弹),
        .. BoltAction(WeaponSounds.Whip, 1.2f, SR05, SR05_Full, SR05_上膛, SR05_换弹),
        .. BoltAction(WeaponSounds.Boomer, 1.9f, SR02, SR02_Full, SR02_上膛, SR02_换弹),
        .. BoltAction(WeaponSounds.Ringer, 1.5f, SR03, SR03_Full, SR03_上膛, SR03_换弹),
        .. BoltAction(WeaponSounds.Thunderer, 2.4f, SR04, SR04_Full, SR04_上膛, SR04_换弹),
        Once(SR06, 0.8f, Shot, WeaponSounds.Barker.Shot),
        Once(SR06_换弹, 1.4f, Mechanism, WeaponSounds.Barker.Reload),
        Once(SR07, 0.6f, Alert, WeaponSounds.Whisper.Shot),
        Once(SR07_换弹, 1.4f, Mechanism, WeaponSounds.Whisper.Reload),
        Once(RL01, 1.8f, Shot, WeaponSounds.RocketLaunch),
        Once(RL01_换弹, 1.4f, Alert, WeaponSounds.RocketReload),

        Once(打中敌人, 0.45f, Alert, BattleSounds.PirateHit),
        Once(击中水泥, 0.55f, Hit, BattleSounds.StoneHit),
        Once(bullet_impact_water_07, 0.85f, Hit, BattleSounds.WaterHit),
        Once(打中船, 0.75f, Alert, BattleSounds.HullHit),
        Once(玩家船被击中, 0.55f, Mechanism, BattleSounds.RailHit),
        Once(玩家被击中, 0.65f, Alert, BattleSounds.PlayerHit),
        Once(爆炸, 3, Blast, BattleSounds.Explosion),
        Once(子弹落地, 0.75f, Background, BattleSounds.CaseFalls),
        Once(子弹飞行, 4, Hit, BattleSounds.BulletFlight),
        Once(飞机飞过, 4.5f, Shot, BattleSounds.BomberPass),
        Once(导弹飞行, 1.3f, Hit, BattleSounds.MissileFlight),
        Once(警告, 5.2f, Hit, BattleSounds.Alarm),

        Once(按钮点击, 0.09f, Touch, InterfaceSounds.Click),
        Once(切换, 0.5f, Touch, InterfaceSounds.Switch),
        Once(名次, 0.08f, Background, InterfaceSounds.RankTick),
        Once(RotatePrize, 4, Touch, InterfaceSounds.WheelSpin),
        Once(获得钱, 1.1f, Reward, InterfaceSounds.Coins),
        Once(GetBullet, 0.7f, Alert, InterfaceSounds.Ammunition),
        Once(NiceShot, 1, Reward, InterfaceSounds.NiceShot),
        Once(星星达成, 1.4f, Reward, InterfaceSounds.Star),
        Once(奖杯获得, 2.1f, Alert, InterfaceSounds.Trophy),
        Once(解锁新枪, 1.9f, Alert, InterfaceSounds.Unlock),
        Once(游戏开始, 1.9f, Alert, InterfaceSounds.BattleStations),
        Once(胜利, 3.4f, Alert, InterfaceSounds.Victory),
        Once(失败, 3.2f, Alert, InterfaceSounds.Defeat),
    ];

    /// <summary>The named sounds, the cries, the jingles, and each kind of engine at both ends of its range.</summary>
    public static IEnumerable<AudioClip> EveryClip() =>
        [.. Clips, .. PirateCries.All, .. AdvertJingles.All,
            .. EngineSounds.Kinds.SelectMany(kind => new[] { kind(0), kind(1) })];

    /// <summary>Synthesises in the background every sound that must be heard the moment it is first played.</summary>
    public static Task Prepare(HeapUpkeep heaps) => AudioClip.PrepareAll([.. Clips, .. PirateCries.All], heaps);

    public static void Register(ResourceLibrary library)
    {
        // Each pass has its own clip variable, so each factory returns its own clip. It hands out
        // the shared instance, the one that Prepare works on, rather than making another.
        foreach (var clip in Clips)
            library.Add($"Audio/{clip.Name}", () => clip);

        // Unlike the clips above, this makes a new object on each call, so users do not share one
        // audio source.
        library.Add("Prefabs/Sound/EffectClip", () => new SceneObject("EffectClip").With(new AudioSource()));
        library.Add("Prefabs/Sound/BgmClip", () => new SceneObject("BgmClip").With(new AudioSource { Loop = true }));
    }

    /// <summary>
    /// Makes a bolt rifle's four clips. The four types look alike to the compiler, so their order
    /// must be kept: shot, shot and bolt, bolt, reload. Lengths follow the timings in Firearm. The
    /// bolt's last clack comes at 0.2 + Stroke, and 0.45 + Stroke leaves it 0.25 seconds to ring; a
    /// reload starts the bolt at 0.85, so 1.3 + Stroke leaves the same. The combined clip needs at
    /// least 1.4 seconds because the bolt starts only at 0.5: Whip's 1.2 is raised to 1.4, while
    /// Boomer's 1.9 stands.
    /// </summary>
    private static AudioClip[] BoltAction(
        Firearm rifle, float shotSeconds, AudioType shot, AudioType shotAndBolt, AudioType bolt, AudioType reload) =>
    [
        Once(shot, shotSeconds, Shot, rifle.Shot),
        Once(shotAndBolt, MathF.Max(shotSeconds, 1.4f), Shot, rifle.ShotAndBolt),
        Once(bolt, 0.45f + rifle.Stroke, Mechanism, rifle.Bolt),
        Once(reload, 1.3f + rifle.Stroke, Mechanism, rifle.Reload),
    ];

    /// <summary>
    /// A battle plays its piece only once, so the piece starts over by itself, or a long battle would fall silent.
    /// </summary>
    private static AudioClip BattlePiece(AudioType type, float seconds, Func<Wave[]> recipe) =>
        Mastering.Stereo(type.ToString(), seconds, BattleMusic, loops: false, recipe, rounds: 4);

    private static AudioClip Once(AudioType type, float seconds, float loudness, Func<Wave> recipe) =>
        Mastering.Once(type.ToString(), seconds, loudness, recipe);

    /// <summary>
    /// Takes a recipe that returns several waves, such as the two sides of the sea. BattlePiece
    /// goes to Mastering directly instead, because it also has to set the rounds.
    /// </summary>
    private static AudioClip Stereo(AudioType type, float seconds, float loudness, bool loops, Func<Wave[]> recipe) =>
        Mastering.Stereo(type.ToString(), seconds, loudness, loops, recipe);
}
