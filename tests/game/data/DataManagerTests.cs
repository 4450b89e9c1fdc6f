/*
 * Feeds the data manager tables written in the test and checks what it makes of them. With copies
 * the game's library but swaps the text of one table, so the others load as they do in the game.
 * The world with that library has to exist before DataManager.Instance is asked for anything.
 */
using Holvane.Content;

namespace Holvane.Tests.Game.Data;

public sealed class DataManagerTests
{
    [Fact]
    public void Rows_are_read_by_column_name_whatever_the_line_ends()
    {
        // The unknown column is passed over and the blank line skipped. Numbers may have spaces
        // round them, while texts keep theirs. Type is read by name or by number, 3 being SR, and
        // the last row, which has only its Id, gets defaults for the rest.
        using var run = WithWeapons("Id,Unheard,Type,FieldOfView,Name\r\n 7 ,x,RL,5e-1, Old Tom \r\n\r\n-2,,3,0.5,\n3\n");

        Assert.Equal(
            [(7, WeaponType.RL, 0.5f, " Old Tom "), (-2, WeaponType.SR, 0.5f, ""), (3, WeaponType.Pistol, 0, "")],
            DataManager.Instance.list_WeaponData.Select(row => (row.Id, row.Type, row.FieldOfView, row.Name)));
    }

    [Theory]
    [InlineData("Id,Name\n1,a\n1,b", 0)]
    [InlineData("Id,Name\n1,a,b", 0)]
    [InlineData("Id,Name,Name\n1,a,b", 0)]
    [InlineData("Id,Type\n1,RL\n2,rl", 1)]
    [InlineData("Id,Power\n1,5\n2,", 1)]
    public void A_faulty_table_is_named_and_stops_the_load_there(string table, int rowsKept)
    {
        // A repeated Id, a cell too many and a repeated column leave no row at all; a bad cell in
        // the second row leaves the first.
        using var run = WithWeapons(table);

        var data = DataManager.Instance;

        Assert.Contains("WeaponData", Assert.Single(run.Exceptions).Message);
        run.Exceptions.Clear();
        // Trophies load before the weapons, levels and texts after them, so whatever follows the
        // fault stays empty.
        Assert.NotEmpty(data.list_TrophyData);
        Assert.Equal(rowsKept, data.list_WeaponData.Count);
        Assert.Empty(data.list_LevelData);
        Assert.Null(data.GetLocalText("1043"));
    }

    [Theory]
    [InlineData("Id,Name,Bullet,Power,Money,FieldOfView,Type\n5,a,1,2,3,4,4", true)]
    [InlineData("Id,Name,Bullet,Power,Money,FieldOfView,Type\n5,a,1,2,3,4,RL", false)]
    [InlineData("Id,Name,Bullet,Power,Money,FieldOfView\n5,a,1,2,3,4", false)]
    public void The_keyed_form_needs_every_column_and_enumerations_by_number(string table, bool loads)
    {
        using var run = WithWeapons(table);
        Dictionary<string, WeaponData> rows = [];

        // RL is number 4. This form refuses the name, which the list form above accepts.
        var failure = Record.Exception(() => DataManager.Instance.CreateData(rows));

        Assert.Equal(loads, failure is null);
        Assert.Equal(loads, rows.GetValueOrDefault("5")?.Type == WeaponType.RL);
    }

    [Fact]
    public void Texts_follow_the_saved_language_at_once()
    {
        const string Texts = "Id,English,Germany,Korean,Chinese,Japanese,Arabic,Portugal,Russian\nhi,en,de,ko,zh,ja,ar,pt,ru";
        using var run = With(nameof(LanguageData), Texts);

        int[] languages = [10, 15, 23, 6, 40, 22, 1, 28, 30, 41];
        // Select is lazy, so Join sets each language and reads its text before it goes on to the
        // next.
        var texts = languages.Select(language =>
        {
            SaveData.Instance.language = language;
            return DataManager.Instance.GetLocalText("hi");
        });

        Assert.Equal("en de ko zh zh ja ar pt ru en", string.Join(' ', texts));
        Assert.Throws<KeyNotFoundException>(() => DataManager.Instance.GetLocalText("Hi"));
    }

    private static TestWorld WithWeapons(string text) => With(nameof(WeaponData), text);

    private static TestWorld With(string table, string text)
    {
        var library = new ResourceLibrary();
        // The table must be among the library's own paths, or nothing is swapped.
        foreach (var path in GameContent.Library.Paths)
            library.Add(path, () => path == GameDefines.TABLE_DIRECTORY + table ? text : GameContent.Library.Get<object>(path));
        return new(library);
    }
}
