/*
 * Answers how much a target scores, how many hits targets and boards take, how heavy a board is
 * and which effect plays, from two static tables keyed by kind. Nothing here changes the tables,
 * so the lookups can run in any order. Most read through GetValueOrDefault, so a kind without a
 * row gives zeros and the zero-valued effect instead of an exception.
 */
using Holvane.Game.Rigs;

namespace Holvane.Game.Battle;

// What each kind of target and board is worth, withstands and bursts into.
public sealed partial class PoleTools
{
    private const int TargetHitPoints = 1;

    /// <summary>
    /// A row also decides whether a target has hit points at all. 子弹箱 scores 0 like a missing kind,
    /// yet its row still earns it 1 hit point.
    /// </summary>
    private static readonly Dictionary<ETargetType, (int Grade, EParticleType Effect)> Targets = new()
    {
        [ETargetType.保龄球瓶] = (5, EParticleType.水),
        [ETargetType.圆形标靶] = (1, EParticleType.球靶),
        [ETargetType.木头箱子] = (1, EParticleType.木箱),
        [ETargetType.油桶] = (1, EParticleType.油桶),
        [ETargetType.路障] = (3, EParticleType.路障),
        [ETargetType.回收箱] = (1, EParticleType.铁板),
        [ETargetType.信箱] = (2, EParticleType.铁板),
        [ETargetType.梨] = (6, EParticleType.爆浆黄),
        [ETargetType.南瓜炸弹] = (2, EParticleType.头盔),
        [ETargetType.酒瓶1] = (5, EParticleType.水),
        [ETargetType.酒瓶2] = (5, EParticleType.水),
        [ETargetType.酒瓶3] = (5, EParticleType.水),
        [ETargetType.苹果] = (6, EParticleType.爆浆黄),
        [ETargetType.菠萝] = (4, EParticleType.爆浆黄),
        [ETargetType.哈密瓜] = (4, EParticleType.爆浆黄),
        [ETargetType.棒球帽] = (2, EParticleType.头盔),
        [ETargetType.子弹箱] = (0, EParticleType.木箱),
    };

    /// <summary>
    /// The Default row differs from a missing one: both give 0 hit points, but Default has mass
    /// 100000 and a missing kind 0.
    /// </summary>
    private static readonly Dictionary<EDamBoardType, (int HitPoints, int Mass, EParticleType Effect)> Boards = new()
    {
        [EDamBoardType.Default] = (0, 100000, EParticleType.Default),
        [EDamBoardType.宽铁板] = (8, 100000, EParticleType.铁板),
        [EDamBoardType.旋转板] = (4, 50000, EParticleType.木箱),
        [EDamBoardType.穿透铁板] = (4, 75000, EParticleType.铁板),
        [EDamBoardType.木板] = (2, 50000, EParticleType.木箱),
        [EDamBoardType.水泥板] = (4, 75000, EParticleType.水泥),
        [EDamBoardType.竖铁板] = (8, 100000, EParticleType.铁板),
        [EDamBoardType.圆铁] = (8, 100000, EParticleType.铁板),
        [EDamBoardType.原型水泥板] = (4, 75000, EParticleType.水泥),
    };

    /// <summary>The number of target kinds, which is also the slot code of the first board kind.</summary>
    public readonly int randomMax = Enum.GetValues<ETargetType>().Length - 1;

    /// <summary>The number of board kinds.</summary>
    public readonly int boardMax = Enum.GetValues<EDamBoardType>().Length - 1;

    public int GetTargetGrade(ETargetType _targetType)
    {
        // The log does not stop the lookup: an undefined value still returns 0. A defined kind
        // without a row returns 0 silently.
        if (!Enum.IsDefined(_targetType))
            Log.Info("未知靶子类型");
        return Targets.GetValueOrDefault(_targetType).Grade;
    }

    public int GetTargetHP(ETargetType _targetType)
    {
        // The row's contents are not read; its presence alone gives the shared hit points.
        if (Targets.ContainsKey(_targetType))
            return TargetHitPoints;
        Log.Error($"当前靶子无法赋予生命值{_targetType}");
        return 0;
    }

    /// <summary>
    /// Unlike the target overload, this logs nothing for a kind without a row.
    /// </summary>
    public int GetTargetHP(EDamBoardType _damBoardType) => Boards.GetValueOrDefault(_damBoardType).HitPoints;

    public int GetBoardMass(EDamBoardType _damBoardType) => Boards.GetValueOrDefault(_damBoardType).Mass;

    public EParticleType GetParticlePlay(ETargetType _targetType) => Targets.GetValueOrDefault(_targetType).Effect;

    public EParticleType GetParticlePlay(EDamBoardType _boardType) => Boards.GetValueOrDefault(_boardType).Effect;

    /// <summary>Targets make no sound.</summary>
    public void GetAudioPlay(ETargetType _targetType) { }

    /// <summary>Boards make no sound.</summary>
    public void GetAudioPlay(EDamBoardType _boardType, bool isbroken) { }
}
