/*
 * Writes down what a PList announces as "+item@index/count" or "-item@index/count", with the count
 * the list has at that moment; Hear clears the record, makes one change and compares.
 */
namespace Holvane.Tests.Game.Data;

public sealed class PListTests
{
    [Fact]
    public void Each_operation_announces_its_items_and_their_places_after_the_change()
    {
        PList<int> list = [10, 20];
        List<string> heard = [];
        list.OnInsert += (_, change) => heard.Add($"+{change.Item}@{change.Index}/{list.Count}");
        list.OnDelete += (_, change) => heard.Add($"-{change.Item}@{change.Index}/{list.Count}");

        Hear(() => list.Add(30), "+30@2/3");
        Hear(() => list.AddRange([40, 50]), "+40@3/5", "+50@4/5");
        // Items are removed and announced one by one, so the count falls from 4 to 3, while added
        // items are all in before the first is announced.
        Hear(() => list.RemoveRange(1, 2), "-20@1/4", "-30@1/3");
        Hear(() => list.InsertRange(1, [7, 8]), "+7@1/5", "+8@2/5");
        Hear(() => list.Remove(40), "-40@3/4");
        // An item that is not there is still announced, at index -1.
        Hear(() => list.Remove(99), "-99@-1/4");
        Hear(() => list.RemoveRange(0, -1));
        Hear(() => list[0] = 1);
        Assert.Equal([1, 7, 8, 50], list);

        void Hear(Action change, params string[] expected)
        {
            heard.Clear();
            change();
            Assert.Equal(expected, heard);
        }
    }
}
