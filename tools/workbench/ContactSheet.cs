using Holvane.Desktop.Graphics;

namespace Holvane.Workbench;

internal static class ContactSheet
{
    /// <summary>Pictures of one size, laid out row by row from the top left.</summary>
    public static Bitmap Of(List<Bitmap> cells, int columns)
    {
        columns = Math.Clamp(columns, 1, cells.Count);
        var rows = (cells.Count + columns - 1) / columns;
        var (width, height) = (cells[0].Width, cells[0].Height);
        var sheet = new Bitmap(columns * width, rows * height);
        for (var i = 0; i < cells.Count; i++)
            sheet.Paste(cells[i], i % columns * width, (rows - 1 - i / columns) * height);
        return sheet;
    }
}
