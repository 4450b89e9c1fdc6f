/*
 * Feeds a 256 by 256 packer seeded random sizes for 2000 frames, checking each area against a list
 * of those still live.
 */
using Holvane.Desktop.Ui;

namespace Holvane.Tests.Desktop.Ui;

public sealed class ShelfPackerTests
{
    [Fact]
    public void PassingPicturesNeverOverlapOrDisplaceOneThatStaysInUse()
    {
        const int Side = 256;
        var (packer, random) = (new ShelfPacker(Side), new Random(1));
        var placed = new List<(Shelf Shelf, Area Area)>();
        for (var frame = 0; frame < 2000; frame++)
        {
            // Touching the oldest entry in each frame means its shelf must outlast the others.
            if (placed.Count > 0)
                placed[0].Shelf.LastUsed = frame;

            var (width, height) = (random.Next(1, 120), random.Next(1, 90));
            var (shelf, left) = Assert.NotNull(packer.Place(width, height, frame));
            var area = new Area(new(left, shelf.Top), new(left + width, shelf.Top + height));

            Assert.False(placed.Count > 0 && placed[0].Shelf.IsGone);
            // Space on a gone shelf may be handed out again, so its areas leave before the overlap
            // check.
            placed.RemoveAll(other => other.Shelf.IsGone);
            Assert.DoesNotContain(placed, other => !other.Area.Within(area).IsEmpty);
            Assert.True(area.Max is { X: <= Side, Y: <= Side });
            placed.Add((shelf, area));
        }

        Assert.Null(packer.Place(10, Side, frame: 1999));
    }
}
