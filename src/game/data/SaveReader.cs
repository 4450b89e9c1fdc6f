using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Holvane.Game.Data;

/// <summary>
/// Reads a save file that may have been edited by hand. Only a file that is not a save at all fails: within one, a value of
/// the wrong type loses itself alone, and no text, however long, takes more than a bounded amount of memory.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = IOHelper.KeptWhole)]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = IOHelper.KeptWhole)]
internal static class SaveReader
{
    /// <summary>
    /// Far above any save that the game writes (one with a layout for every level is well under a megabyte), and small
    /// enough that reading it costs tens of megabytes at most.
    /// </summary>
    public const long LargestFile = 32 << 20;

    /// <summary>No text that the save holds is any longer: names, deep links and dates are all much shorter.</summary>
    public const int LongestText = 4096;

    private const string PlainTextMark = nameof(SaveData.OnlineTimeLog);

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        NullValueHandling = NullValueHandling.Ignore,
    });

    /// <summary>
    /// The state that the file holds, with a line in the repairs for each value that had to be given up; null when the file is
    /// empty.
    /// </summary>
    /// <exception cref="FormatException">The file is too large, or not a JSON object.</exception>
    public static SaveData? Read(string fileName, string key, List<string> repairs)
    {
        var (json, cuts) = CutLongTexts(JsonIn(fileName, key), LongestText);
        if (json.Length == 0)
            return null;
        if (cuts > 0)
            repairs.Add($"{cuts} of its texts had more than {LongestText} letters and were cut.");

        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        if (JToken.ReadFrom(reader) is not JObject root)
            throw new FormatException("It is not a JSON object.");
        if (reader.Read())
            throw new FormatException("Something follows the JSON object.");

        // What a new player would have, for the members that cannot be read.
        JObject? defaults = null;
        foreach (var member in root.Properties().ToArray())
        {
            // A null is an empty reference, which a number or a true-or-false cannot be: skipped, it would leave coins or
            // a volume at zero.
            if (MemberOf(typeof(SaveData), member.Name) is not { PropertyType: { } type } property
                || IsUsable(member.Value, type, member.Name, repairs))
                continue;

            defaults ??= JObject.FromObject(SaveData.GetDefaultSaveData(), Serializer);
            var replacement = defaults[property.PropertyName!] ?? JValue.CreateNull();
            repairs.Add($"{member.Name} could not be read as {Describe(type)}; it is now {Show(replacement)}.");
            member.Value = replacement;
        }

        return root.ToObject<SaveData>(Serializer);
    }

    /// <summary>The JSON text of the file, decrypted unless it is plain; empty when the file is.</summary>
    private static string JsonIn(string fileName, string key)
    {
        var size = new FileInfo(fileName).Length;
        if (size > LargestFile)
            throw new FormatException($"It holds {size} bytes, more than any save.");

        var text = File.ReadAllText(fileName);
        var isPlain = text.Length == 0 || text.Contains(PlainTextMark, StringComparison.Ordinal);
        return isPlain ? text : IOHelper.RijndaelDecrypt(text, key);
    }

    /// <summary>
    /// Shortens every JSON string longer than the limit, counting an escape or a surrogate pair as one letter. Done on the
    /// raw text, so that the parser never makes the long string.
    /// </summary>
    public static (string Text, int Cuts) CutLongTexts(string json, int longest)
    {
        StringBuilder? cut = null;
        var (cuts, copiedUpTo) = (0, 0);
        for (var i = 0; i < json.Length; i++)
        {
            if (json[i] != '"')
                continue;

            // Inside a string: count its letters until the closing quote.
            var (letters, keptUpTo) = (0, -1);
            for (i++; i < json.Length && json[i] != '"'; i++)
            {
                if (letters == longest && keptUpTo < 0)
                    keptUpTo = i;

                if (json[i] == '\\')
                    i += i + 1 < json.Length && json[i + 1] == 'u' ? 5 : 1;
                else if (char.IsHighSurrogate(json[i]) && i + 1 < json.Length && char.IsLowSurrogate(json[i + 1]))
                    i++;
                letters++;
            }

            if (keptUpTo < 0 || i >= json.Length)
                continue;

            cut ??= new StringBuilder(json.Length / 2);
            cut.Append(json, copiedUpTo, keptUpTo - copiedUpTo);
            copiedUpTo = i;
            cuts++;
        }

        if (cut is null)
            return (json, 0);
        return (cut.Append(json, copiedUpTo, json.Length - copiedUpTo).ToString(), cuts);
    }

    /// <summary>
    /// Whether the token can be read as the type. A list or a map that can be read in part keeps the rest: an unreadable
    /// item is replaced by its default, an unreadable entry dropped, and each is reported.
    /// </summary>
    private static bool IsUsable(JToken token, Type type, string path, List<string> repairs)
    {
        if (token.Type == JTokenType.Null)
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

        switch (Serializer.ContractResolver.ResolveContract(type))
        {
            case JsonArrayContract list:
                if (token is not JArray items)
                    return false;
                var itemType = list.CollectionItemType ?? typeof(object);
                for (var i = 0; i < items.Count; i++)
                {
                    var itemPath = $"{path}[{i}]";
                    if (IsUsable(items[i], itemType, itemPath, repairs))
                        continue;
                    var replacement = itemType.IsValueType
                        ? JToken.FromObject(DefaultOf(itemType))
                        : JValue.CreateNull();
                    repairs.Add($"{itemPath} could not be read as {Describe(itemType)}; it is now {Show(replacement)}.");
                    items[i] = replacement;
                }

                return true;

            case JsonDictionaryContract map:
                if (token is not JObject entries)
                    return false;
                var keyType = map.DictionaryKeyType ?? typeof(string);
                var valueType = map.DictionaryValueType ?? typeof(object);
                foreach (var entry in entries.Properties().ToArray())
                {
                    var entryPath = $"{path}[{entry.Name}]";
                    var isKey = keyType != typeof(int)
                        || int.TryParse(entry.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
                    if (isKey && IsUsable(entry.Value, valueType, entryPath, repairs))
                        continue;
                    repairs.Add($"{entryPath} could not be read as {Describe(valueType)} and was left out.");
                    entry.Remove();
                }

                return true;

            case JsonObjectContract record:
                // A record is one value: a layout or a log with a part missing would be taken for another.
                return token is JObject members && members.Properties().All(member =>
                    MemberOf(record.UnderlyingType, member.Name) is not { PropertyType: { } memberType }
                    || member.Value.Type == JTokenType.Null
                    || IsUsable(member.Value, memberType, $"{path}.{member.Name}", repairs));

            default:
                return IsReadableValue(token, type);
        }
    }

    /// <summary>Zero, false or the like: what a new item of a list of numbers or switches holds.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "A value type's default is made without a constructor.")]
    private static object DefaultOf(Type valueType) => Activator.CreateInstance(valueType)!;

    private static bool IsReadableValue(JToken token, Type type)
    {
        if (type == typeof(int) && token.Type == JTokenType.Integer)
            return token.Value<long>() is >= int.MinValue and <= int.MaxValue;

        try
        {
            token.ToObject(type, Serializer);
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidCastException or OverflowException
                                          or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The member that a key fills, matched as the reader matches it.</summary>
    private static JsonProperty? MemberOf(Type owner, string key) =>
        Serializer.ContractResolver.ResolveContract(owner) is JsonObjectContract contract
        && contract.Properties.GetClosestMatchProperty(key) is { Ignored: false } property
            ? property
            : null;

    private static string Show(JToken value) => value.ToString(Formatting.None);

    private static string Describe(Type type) => type switch
    {
        _ when type == typeof(int) => "a whole number",
        _ when type == typeof(float) => "a number",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(string) => "a text",
        _ when type == typeof(DateTime) => "a date",
        _ when Serializer.ContractResolver.ResolveContract(type) is JsonArrayContract => "a list",
        _ when Serializer.ContractResolver.ResolveContract(type) is JsonDictionaryContract => "a map",
        _ => "a record",
    };
}
