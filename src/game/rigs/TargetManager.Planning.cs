using Holvane.Game.Battle;

namespace Holvane.Game.Rigs;

// Deciding which lines carry a rig, of which kind and difficulty, and with how many slots.
public sealed partial class TargetManager
{
    private const int NoRig = -1;
    private const int HighestValue = 4;
    private const int LastLevel = 10000;
    private const int MostSlotsInALevel = 64;
    private const int FewestSlots = 2;
    private const int MostSlots = 8;
    private const int MostHangingSlots = 4;

    /// <summary>The levels in which a mixed level may draw each kind.</summary>
    public readonly Dictionary<ECreateType, (int First, int Last)> appearLevelDic = [];

    /// <summary>What is left of the budget while the lines are valued.</summary>
    public int temp_coefficient;

    private bool IsMixed => eCreateType == ECreateType.混合生成;

    public void ApperLevelDicInit()
    {
        appearLevelDic.Clear();
        foreach (var (kind, (firstLevel, _)) in Kinds.Index())
            appearLevelDic[(ECreateType)kind] = (firstLevel, LastLevel);
    }

    /// <summary>
    /// Spends a budget on the lines. A line's value, 1 to 4, is its difficulty plus one, and costs more the farther it is.
    /// </summary>
    public void LevelCoefficientArithmetic(int _levelCoefficient)
    {
        (temp_coefficient, endLine) = (_levelCoefficient, 0);
        if (linemax < linemin)
            (linemax, linemin) = (linemin, linemax);
        if (linemax == linemin)
            linemin = linemax - 1;
        if (_levelCoefficient < 1 || linemin < 0)
            return;

        var values = FillLineCoefficientData();
        var candidates = appearLevelDic.Where(kind => kind.Value.First <= Level && Level <= kind.Value.Last).ToList();
        if (IsMixed)
            levelInfo.levelMixedList.AddRange(Enumerable.Repeat(ECreateType.Null, linemax));

        foreach (var (position, value) in values.Index().Where(line => line.Item != NoRig))
        {
            levelInfo.levelDicValue[position + 1] = value - 1;
            if (IsMixed)
                levelInfo.levelMixedList[position] = candidates[PoleTools.Instance.Range(0, candidates.Count - 1)].Key;
            Log.Info($"第{position + 1}行_难度系数{value - 1}");
        }
    }

    /// <summary>The value of every line, drawn in a random order; -1 where there is to be no rig.</summary>
    public List<int> FillLineCoefficientData()
    {
        List<int> values = [.. Enumerable.Repeat(NoRig, linemax)];
        var nearest = Math.Clamp(linemin, 1, linemax);
        List<int> remaining = [.. Enumerable.Range(nearest, linemax - nearest + 1).Reverse()];
        List<int> order = [.. remaining];
        ShuffleGenericList_int(order);

        foreach (var line in order)
            values[line - 1] = GetValue(line, line == linemax, remaining);
        endLine = values.FindLastIndex(value => value != NoRig) + 1;
        return values;
    }

    /// <param name="isEndLine">The line is the row's farthest.</param>
    /// <param name="tempLineList">The lines that remain, farthest first.</param>
    public int GetValue(int line, bool isEndLine, List<int> tempLineList)
    {
        if (temp_coefficient < 1)
            return NoRig;

        var middle = tempLineList.Count / 2;
        if (temp_coefficient >= 3 * tempLineList[middle] * tempLineList.Count)
        {
            tempLineList.Remove(line);
            return Buy(HighestValue);
        }

        if (temp_coefficient <= line)
            return Buy(1);

        // The farthest line is free, so that it does not leave the nearer ones empty.
        if (isEndLine)
        {
            return temp_coefficient > 3 * line * (middle + 1)
                ? HighestValue
                : Math.Clamp(temp_coefficient / line, 1, HighestValue);
        }

        return Buy(Dice.Int(1, HighestValue + 1));

        int Buy(int value)
        {
            temp_coefficient -= value * line;
            return value;
        }
    }

    public void ShuffleGenericList_int(List<int> list)
    {
        var random = Dice.NewGenerator();
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Gives every planned line its target slots, and a new plan its records in the save.</summary>
    public void LoadCurrentSceneDataInfo()
    {
        var lines = levelInfo.levelDicValue.Keys;
        foreach (var line in lines)
        {
            if (!isSaved)
            {
                var share = Math.Clamp(levelCoefficient / 2 + 1, 1, MostSlotsInALevel) / lines.Count;
                var hangs = KindOn(line) is ECreateType.只有悬挂支架 or ECreateType.只有移动支架 or ECreateType.只有前后摇摆支架;
                LinePlans[line] = new() { TargetNum = Math.Clamp(share, FewestSlots, hangs ? MostHangingSlots : MostSlots) };
            }

            levelInfo.currentDataDic[line] =
                Enumerable.Range(1, LinePlans[line].TargetNum).ToDictionary(slot => slot, _ => new DanglingTarget());
        }
    }

    private ECreateType KindOn(int line) => IsMixed ? levelInfo.levelMixedList[line - 1] : eCreateType;

    /// <summary>Puts the saved lines in place of those just drawn, whatever the row says by now.</summary>
    private void RestoreLines()
    {
        levelInfo.levelDicValue.Clear();
        endLine = LinePlans.Keys.Max();
        while (IsMixed && levelInfo.levelMixedList.Count < endLine)
            levelInfo.levelMixedList.Add(ECreateType.Null);

        foreach (var (line, plan) in LinePlans)
        {
            levelInfo.levelDicValue[line] = plan.difficulty;
            if (IsMixed)
                levelInfo.levelMixedList[line - 1] = plan.etype;
        }
    }
}
