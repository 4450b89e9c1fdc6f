namespace Holvane.Game.Core;

/// <summary>One strip of the lane record: its key, which is its lowest x, and the crewed ships in it.</summary>
public record struct TempPosX(int posX, int Num);

// The lane record cuts the sea into strips along x and counts the crewed ships in each. The air strike aims by it.
public sealed partial class GameManager
{
    public int area_startValue = -500;
    public int area_endValue = 500;
    public int area_interval = 100;

    /// <summary>A copy of the record for display, from the highest key down.</summary>
    public TempPosX[] struct_AreaShipsRecord = [];

    /// <summary>The count of each strip by its key, from the highest key down.</summary>
    public readonly OrderedDictionary<int, int> dic_AreaShipsRecord = [];

    public void InitDicAreaShipRecord()
    {
        dic_AreaShipsRecord.Clear();
        struct_AreaShipsRecord = new TempPosX[Math.Abs(area_endValue - area_startValue) / area_interval + 1];
        for (var j = 0; j < struct_AreaShipsRecord.Length; j++)
        {
            struct_AreaShipsRecord[j].posX = area_endValue - j * area_interval;
            dic_AreaShipsRecord[struct_AreaShipsRecord[j].posX] = 0;
        }
    }

    /// <summary>Counts a new ship at x and returns its strip, or -1 when it lies outside the record.</summary>
    public int AreaShipsRecord(int x)
    {
        var i = (x - area_startValue) / 100;
        if (i < 0 || i >= dic_AreaShipsRecord.Count - 1)
            return -1;
        Count(i, 1);
        return i;
    }

    /// <summary>
    /// Moves a ship from strip <paramref name="last"/> to strip <paramref name="i"/>, held inside the record, and returns that.
    /// </summary>
    public int ChangeAreaNum(int i, int last)
    {
        i = Math.Clamp(i, 0, Math.Max(0, dic_AreaShipsRecord.Count - 1));
        Count(i, 1);
        Count(last, -1);
        return i;
    }

    /// <summary>Takes a ship out of its strip: it has sunk, lost its crew or left the record.</summary>
    public void ShipBroken(int i)
    {
        Log.Info($"Strip {i} loses a ship");
        Count(i, -1);
    }

    public void OnDicAreaShipsRecordChanged()
    {
        foreach (ref var strip in struct_AreaShipsRecord.AsSpan())
            strip.Num = dic_AreaShipsRecord[strip.posX];
    }

    public bool HasStrip(int i) => i >= 0 && i < dic_AreaShipsRecord.Count;

    private void Count(int strip, int change)
    {
        var key = area_startValue + strip * area_interval;
        if (!dic_AreaShipsRecord.TryGetValue(key, out var ships))
            return;
        dic_AreaShipsRecord[key] = Math.Max(0, ships + change);
        OnDicAreaShipsRecordChanged();
    }
}
