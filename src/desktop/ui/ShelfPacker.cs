namespace Holvane.Desktop.Ui;

/// <summary>Finds room in a square atlas. When there is none, the shelves unused for longest give way.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;

    /// <summary>From top to bottom, without gaps; room that is free is a shelf with nothing on it.</summary>
    private readonly List<Shelf> shelves = [new(0, side)];

    /// <summary>Null when everything in the way is needed in this very frame.</summary>
    public (Shelf Shelf, int Left)? Place(int width, int height, long frame)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        if ((WithRoomFor(width, height) ?? MakeRoom(height, frame)) is not { } shelf)
            return null;

        shelf.LastUsed = frame;
        shelf.Filled += width;
        return (shelf, shelf.Filled - width);
    }

    private Shelf? WithRoomFor(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Filled > 0 && shelf.Filled + width <= side && shelf.Height >= height && shelf.Height <= height * 4 / 3)
                return shelf;
        }

        return null;
    }

    private Shelf? MakeRoom(int height, long frame)
    {
        var (first, count, oldest) = (0, 0, frame);
        for (var start = 0; start < shelves.Count; start++)
        {
            var (end, room, lastUsed) = (start, 0, -1L);
            for (; end < shelves.Count && room < height; end++)
                (room, lastUsed) = (room + shelves[end].Height, Math.Max(lastUsed, shelves[end].LastUsed));
            if (room >= height && lastUsed < oldest)
                (first, count, oldest) = (start, end - start, lastUsed);
        }

        if (count == 0)
            return null;

        var made = new Shelf(shelves[first].Top, height);
        var spare = -height;
        for (var i = first; i < first + count; i++)
        {
            shelves[i].IsGone = true;
            spare += shelves[i].Height;
        }

        shelves.RemoveRange(first, count);
        shelves.Insert(first, made);
        if (spare > 0)
            shelves.Insert(first + 1, new(made.Top + height, spare));
        return made;
    }
}
