using Holvane.Game.Battle.Enemies;

namespace Holvane.Game.Battle.Support;

/// <summary>
/// Lays sea mines on the slots that most ships will cross. A slot holds a detector, which the ships' paths are counted
/// on, and as child 1 its mine.
/// </summary>
public sealed class TestMineManager : MonoSingleton<TestMineManager>
{
    public readonly List<SceneObject> list_allMine = [];

    /// <summary>Every mine that has been laid in this run.</summary>
    public readonly List<SceneObject> list_mineActivate = [];

    private readonly List<int> list_allMineIndex = [];

    /// <summary>The number of paths over each detector, in the order in which they were first counted.</summary>
    private readonly OrderedDictionary<SceneObject, int> minePosDic = [];

    /// <summary>Counts one more path over a detector.</summary>
    public void MinePosSelect(SceneObject pos) => minePosDic[pos] = minePosDic.GetValueOrDefault(pos) + 1;

    public void InitMinePosDic() => minePosDic.Clear();

    /// <summary>Hides every mine that has been laid.</summary>
    public void InitAllMine() => list_mineActivate.ForEach(static mine => mine.Active = false);

    /// <summary>Lays a mine for each pirate of the level, as far as there are slots.</summary>
    public void CreateLevelMine() => ActivateMine(TestEnemyManager.Instance.targetAmount);

    public void ActivateMine(int number)
    {
        foreach (var detector in MineStats(Math.Min(number, list_allMineIndex.Count)))
        {
            var mine = detector.Transform.Parent!.Child(1).Owner;
            mine.ActivateAll();
            if (!list_mineActivate.Contains(mine))
                list_mineActivate.Add(mine);
        }
    }

    /// <summary>
    /// The detectors with the most paths, the later counted first among equals. One counted slot is always left out.
    /// </summary>
    public SceneObject[] MineStats(int num) =>
        [.. minePosDic.OrderBy(slot => slot.Value).Reverse().Take(Math.Min(num, minePosDic.Count - 1)).Select(slot => slot.Key)];

    protected override void OnCreate()
    {
        foreach (var mine in AllBelow<TestMine>())
        {
            mine.SetActive(false);
            list_allMineIndex.Add(list_allMine.Count);
            list_allMine.Add(mine.Owner);
        }
    }
}
