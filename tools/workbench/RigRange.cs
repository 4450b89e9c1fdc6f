using Holvane.Content.Templates.Rigs;
using Holvane.Game.Rigs;
using Holvane.Game.Rigs.Throwers;

namespace Holvane.Workbench;

/// <summary>The pole-rig mode, which no screen of the game opens, set up in a sandbox.</summary>
public sealed class RigRange
{
    public RigRange(Sandbox sandbox)
    {
        sandbox.World.Add(new SceneObject(nameof(SaveManager)).With(new SaveManager()));
        sandbox.World.Add(new SceneObject(nameof(GameManager)).With(new GameManager()));
        Builder = sandbox.Spawn(ShootingRange.Path).GetBelow<TargetManager>();

        // In the game it is the trophy room that lists the trophies still to be won.
        var won = SaveData.Instance.List_TrophyGet;
        while (won.Count < DataManager.Instance.list_TrophyData.Count)
            won.Add(false);
    }

    /// <summary>Every kind that has a template.</summary>
    public static IEnumerable<ECreateType> Kinds =>
        Enum.GetValues<ECreateType>().Where(kind => kind is not (ECreateType.Null or ECreateType.混合生成));

    public TargetManager Builder { get; }

    /// <summary>The newest rig on each line that has one, nearest first.</summary>
    public List<PoleControl> Rigs => [.. Builder.LevelInfo.levelDicValue.Keys.Order()
        .Select(line => Builder.polePosList[line - 1])
        .Where(anchor => anchor.ChildCount > 0)
        .Select(anchor => anchor.Children[^1].Get<PoleControl>())];

    /// <summary>Builds a level of one line, chosen instead of drawn. Its plates are rolled, unless codes are given.</summary>
    public PoleControl Stand(
        ECreateType kind, int difficulty, int line = 1, int slots = 4, int level = 1, List<int>? codes = null)
    {
        SaveData.Instance.SaveLevelDic[level] =
            new() { [line] = new() { difficulty = difficulty, TargetNum = slots, PoleActionList = codes ?? [] } };
        Load(level, kind);
        return Rigs[0];
    }

    /// <summary>
    /// Builds a level. Where the builder would leave the lines bare, for want of a kind, ejector rigs stand on them.
    /// </summary>
    public void Load(int level, ECreateType kind)
    {
        Builder.OpenCurrentLevel(level, kind);
        if (kind != ECreateType.Null)
            return;

        foreach (var line in Builder.LevelInfo.levelDicValue.Keys)
        {
            var rig = Builder.CreatePole<MoveEjectorPoleControl>(line, RigTemplates.EjectorRig);
            rig.Init();
            rig.SetTargetAction();
            rig.FakeInit();
            rig.isStart = true;
        }
    }
}
