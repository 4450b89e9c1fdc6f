using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Holvane.Game.Data;

/// <summary>The text form of a design table: a header, then one row a line, split at every comma. Nothing is quoted.</summary>
internal static class TableFormat
{
    /// <summary>The rows in file order, each under its first cell, each a map from column name to cell.</summary>
    public static OrderedDictionary<string, Dictionary<string, string>> Parse(string table, string text)
    {
        var lines = text.Replace("\r", "").Split('\n');
        var header = lines[0].Split(',');
        var rows = new OrderedDictionary<string, Dictionary<string, string>>();

        for (var line = 1; line < lines.Length; line++)
        {
            if (lines[line].Length == 0)
                continue;

            var cells = lines[line].Split(',');
            var row = new Dictionary<string, string>();
            if (!rows.TryAdd(cells[0], row))
                throw Fault($"the key '{cells[0]}' is used twice");
            if (cells.Length > header.Length)
                throw Fault($"{cells.Length} cells stand under {header.Length} columns");

            for (var column = 0; column < cells.Length; column++)
            {
                if (!row.TryAdd(header[column], cells[column]))
                    throw Fault($"the column '{header[column]}' is named twice");
            }

            FormatException Fault(string what) => new($"{table}, line {line + 1}: {what}.");
        }

        return rows;
    }

    /// <summary>
    /// Makes a row object from its cells. A strict read needs every column and takes enumerations by number only.
    /// </summary>
    public static T Read<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] T>(
        string key, Dictionary<string, string> cells, bool strict) where T : DataModel, new()
    {
        var row = new T();
        foreach (PropertyInfo column in typeof(T).GetProperties())
        {
            if (cells.TryGetValue(column.Name, out var cell))
                column.SetValue(row, Convert(cell, column.PropertyType, strict) ?? throw Fault($"cannot hold '{cell}'"));
            else if (strict)
                throw Fault("is missing");

            FormatException Fault(string what) => new($"{typeof(T).Name}, row '{key}': the column {column.Name} {what}.");
        }

        return row;
    }

    private static object? Convert(string cell, Type type, bool strict)
    {
        if (type == typeof(string))
            return cell;
        if (type == typeof(float))
            return float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : null;
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return type.IsEnum ? Enum.ToObject(type, whole) : whole;

        return type.IsEnum && !strict && Enum.IsDefined(type, cell) ? Enum.Parse(type, cell) : null;
    }
}
