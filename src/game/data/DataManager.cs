using System.Diagnostics.CodeAnalysis;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Game.Data;

/// <summary>The six design tables, each a list of rows addressed by position, and the translated texts.</summary>
public sealed class DataManager : MonoSingleton<DataManager>
{
    public List<TrophyData> list_TrophyData = [];
    public List<WeaponData> list_WeaponData = [];
    public List<LevelData> list_LevelData = [];
    public List<LanguageData> list_LanguageData = [];
    public List<EnemyData> list_EnemyData = [];

    /// <summary>The pirates' guns.</summary>
    public List<EnemyWeaponData> list_EnemyWeaponnData = [];

    /// <summary>The rows of a table in file order, each under its first cell, each a map from column name to cell.</summary>
    public OrderedDictionary<string, Dictionary<string, string>> LoadData(string name) =>
        TableFormat.Parse(name, World.Library.Get<string>(GameDefines.TABLE_DIRECTORY + name));

    /// <summary>Appends the rows of the table named after <typeparamref name="T"/>. A missing column keeps its default.</summary>
    public void CreateData<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] T>(List<T> list)
        where T : DataModel, new()
    {
        foreach (var (key, cells) in LoadData(typeof(T).Name))
            list.Add(TableFormat.Read<T>(key, cells, strict: false));
    }

    /// <summary>Adds the rows under their keys. Every column must be there, and enumerations given by number.</summary>
    public void CreateData<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] T>(
        Dictionary<string, T> dic)
        where T : DataModel, new()
    {
        foreach (var (key, cells) in LoadData(typeof(T).Name))
            dic.Add(key, TableFormat.Read<T>(key, cells, strict: true));
    }

    public T GetItemDataByIndex<T>(List<T> list, int index) => list[index];

    /// <summary>The text in the player's language. An unknown id is an error.</summary>
    public string GetLocalText(string id)
    {
        // Only a table that failed to load is empty, and that has been reported: callers need not provide for it.
        if (list_LanguageData.Count == 0)
            return null!;

        foreach (LanguageData row in list_LanguageData)
        {
            if (row.Id == id)
                return InLanguage(row, SaveData.Instance.language);
        }

        throw new KeyNotFoundException($"No text has the id '{id}'.");
    }

    protected override void OnCreate()
    {
        CreateData(list_TrophyData);
        CreateData(list_WeaponData);
        CreateData(list_LevelData);
        TestEnemyManager.Instance.ExpandLevelDataList();
        CreateData(list_LanguageData);
        CreateData(list_EnemyData);
        CreateData(list_EnemyWeaponnData);
    }

    private static string InLanguage(LanguageData row, int language) => language switch
    {
        LanguageNumber.Arabic => row.Arabic,
        LanguageNumber.Chinese or LanguageNumber.SimplifiedChinese => row.Chinese,
        LanguageNumber.German => row.Germany,
        LanguageNumber.Japanese => row.Japanese,
        LanguageNumber.Korean => row.Korean,
        LanguageNumber.Portuguese => row.Portugal,
        LanguageNumber.Russian => row.Russian,
        _ => row.English,
    };
}
