using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Holvane.Game.Battle.Enemies;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Holvane.Game.Data;

/// <summary>
/// Reads a save file that may have been edited by hand. Only a file that is not a save at all fails. Within one, each
/// member is read on its own, so a value of the wrong type, size or depth costs that member alone; members that the game
/// does not know are passed over without being built; and no text, however long, takes more than a bounded amount of
/// memory.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = IOHelper.KeptWhole)]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = IOHelper.KeptWhole)]
internal static class SaveReader
{
    /// <summary>
    /// Far above any save that the game writes (one with a layout for every level is well under a megabyte), and small
    /// enough that reading it costs tens of megabytes at most. The game never writes a larger save, for it could not be read.
    /// </summary>
    public const long LargestFile = 32 << 20;

    /// <summary>No text that the save holds is any longer: names, deep links and dates are all much shorter.</summary>
    public const int LongestText = 4096;

    /// <summary>
    /// The most items of a list, or entries of a map, that the save holds: nothing in it comes more than once a level. The
    /// numbers of levels that key the layouts lie between 0 and this too.
    /// </summary>
    public const int MostEntries = TestEnemyManager.LevelCount;

    /// <summary>Longer than any number that a member can hold; a longer one is not made into a number at all.</summary>
    private const int LongestNumber = 40;

    /// <summary>Deeper than anything in the save, whose deepest value is a list in a layout in a map in a map.</summary>
    private const int DeepestValue = 8;

    private const string PlainTextMark = nameof(SaveData.OnlineTimeLog);

    /// <summary>Stands in the text for a value that is too long or too deep to be read, which no member can take.</summary>
    private const string Unreadable = "\"(unreadable)\"";

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        NullValueHandling = NullValueHandling.Ignore,
    });

    /// <summary>
    /// The state that the file holds, with a line in the repairs for each value that had to be given up and one for the
    /// members that were missing; null when the file is empty.
    /// </summary>
    /// <exception cref="FormatException">The file is not a JSON object.</exception>
    /// <exception cref="InvalidDataException">The file is too large, or not a plain file.</exception>
    /// <exception cref="JsonException">The file is not JSON.</exception>
    public static SaveData? Read(string fileName, string key, List<string> repairs)
    {
        var (json, cuts) = Tame(JsonIn(fileName, key));
        if (json.Length == 0)
            return null;
        if (cuts > 0)
            repairs.Add($"{cuts} of its texts had more than {LongestText} letters and were cut.");

        var found = ReadMembers(json, repairs);
        var save = new SaveData();
        SaveData? newPlayer = null;
        List<string> missing = [];
        foreach (var member in Contract(typeof(SaveData)).Properties.Where(member => !member.Ignored))
        {
            var name = member.PropertyName!;
            var isThere = found.TryGetValue(name, out var token) && token is not { Type: JTokenType.Null };
            var value = isThere ? ValueOf(token, member.PropertyType!) : null;
            if (value is null)
            {
                // Missing, null, or not of the member's type: what a new player has, drawn only when it is needed.
                newPlayer ??= SaveData.GetDefaultSaveData();
                value = member.ValueProvider!.GetValue(newPlayer);
                if (!isThere)
                    missing.Add(name);
                else
                    repairs.Add($"{name} could not be read as {Describe(member.PropertyType!)}; it is now {Show(value)}.");
            }

            member.ValueProvider!.SetValue(save, value);
        }

        if (missing.Count > 0)
            repairs.Add($"it lacked {string.Join(", ", missing)}, which now hold what a new player has.");
        save.FillGaps();
        return save;
    }

    /// <summary>The JSON text of the file, decrypted unless it is plain; empty when the file is.</summary>
    private static string JsonIn(string fileName, string key)
    {
        // An editor may have put a byte-order mark before the text.
        ReadOnlySpan<byte> content = DataFiles.Read(fileName, LargestFile);
        var text = Encoding.UTF8.GetString(content.StartsWith(Encoding.UTF8.Preamble) ? content[3..] : content);
        var isPlain = text.Length == 0 || text.Contains(PlainTextMark, StringComparison.Ordinal);
        return isPlain ? text : IOHelper.RijndaelDecrypt(text, key);
    }

    /// <summary>
    /// Makes the text safe to parse, in one pass over it: every string longer than <see cref="LongestText"/> is cut
    /// (counting an escape or a surrogate pair as one letter), and a number too long for any member, or a list or record
    /// nested deeper than any member, is replaced by a text. So the parser never builds a long string or a huge number, and
    /// never goes deep. Gives the number of strings cut.
    /// </summary>
    public static (string Text, int Cuts) Tame(string json)
    {
        StringBuilder? tamed = null;
        var (cuts, copiedUpTo, depth) = (0, 0, 0);
        void Replace(int from, int upTo, string with)
        {
            tamed ??= new StringBuilder(json.Length / 2);
            tamed.Append(json, copiedUpTo, from - copiedUpTo).Append(with);
            copiedUpTo = upTo;
        }

        for (var i = 0; i < json.Length; i++)
        {
            switch (json[i])
            {
                case '"':
                    var keptUpTo = -1;
                    i = EndOfString(json, i, ref keptUpTo);
                    if (keptUpTo >= 0 && i < json.Length)
                    {
                        Replace(keptUpTo, i, "");
                        cuts++;
                    }

                    break;
                case '[' or '{' when depth == DeepestValue:
                    var end = EndOfValue(json, i);
                    Replace(i, end, Unreadable);
                    i = end - 1;
                    break;
                case '[' or '{':
                    depth++;
                    break;
                case ']' or '}':
                    depth = Math.Max(0, depth - 1);
                    break;
                case '-' or (>= '0' and <= '9'):
                    var start = i;
                    while (i + 1 < json.Length && IsInNumber(json[i + 1]))
                        i++;
                    if (i + 1 - start > LongestNumber)
                        Replace(start, i + 1, Unreadable);
                    break;
            }
        }

        if (tamed is null)
            return (json, cuts);
        return (tamed.Append(json, copiedUpTo, json.Length - copiedUpTo).ToString(), cuts);
    }

    private static bool IsInNumber(char letter) => letter is (>= '0' and <= '9') or '.' or 'e' or 'E' or '+' or '-';

    /// <summary>
    /// The position of the quote that closes the string opened at <paramref name="open"/>, or the end of the text. Marks
    /// where a string longer than the limit is to be cut.
    /// </summary>
    private static int EndOfString(string json, int open, ref int keptUpTo)
    {
        var letters = 0;
        var i = open + 1;
        for (; i < json.Length && json[i] != '"'; i++)
        {
            if (letters == LongestText && keptUpTo < 0)
                keptUpTo = i;

            if (json[i] == '\\')
                i += i + 1 < json.Length && json[i + 1] == 'u' ? 5 : 1;
            else if (char.IsHighSurrogate(json[i]) && i + 1 < json.Length && char.IsLowSurrogate(json[i + 1]))
                i++;
            letters++;
        }

        return Math.Min(i, json.Length);
    }

    /// <summary>Just after the list or record that opens at <paramref name="open"/>, or the end of the text.</summary>
    private static int EndOfValue(string json, int open)
    {
        var depth = 0;
        for (var i = open; i < json.Length; i++)
        {
            var unused = 0;
            switch (json[i])
            {
                case '"':
                    i = EndOfString(json, i, ref unused);
                    break;
                case '[' or '{':
                    depth++;
                    break;
                case ']' or '}' when --depth == 0:
                    return i + 1;
            }
        }

        return json.Length;
    }

    /// <summary>
    /// The members that the save knows, each as the value that it can be read as; a member of the wrong kind is null.
    /// Keys match in their own case only, and of a key given twice the last counts.
    /// </summary>
    private static Dictionary<string, JToken?> ReadMembers(string json, List<string> repairs)
    {
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
            MaxDepth = null,
        };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            throw new FormatException("It is not a JSON object.");

        var contract = Contract(typeof(SaveData));
        Dictionary<string, JToken?> found = [];
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            reader.Read();
            if (MemberOf(contract, name) is { PropertyType: { } type })
                found[name] = reader.TokenType == JsonToken.Null ? JValue.CreateNull() : ReadValue(reader, type, name, repairs);
            else
                reader.Skip();
        }

        if (reader.TokenType != JsonToken.EndObject)
            throw new FormatException("The JSON object is not closed.");
        if (reader.Read())
            throw new FormatException("Something follows the JSON object.");
        return found;
    }

    /// <summary>
    /// Reads the value on which the reader stands as the type, leaving the reader on its last token; null when it cannot be
    /// read as the type. A list or a map that can be read in part keeps the rest, up to its bound: an unreadable item is
    /// replaced by its default, an unreadable entry left out, and each is reported.
    /// </summary>
    private static JToken? ReadValue(JsonReader reader, Type type, string path, List<string> repairs)
    {
        if (reader.TokenType == JsonToken.Null)
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null ? JValue.CreateNull() : null;

        var contract = Serializer.ContractResolver.ResolveContract(type);
        var isContainer = reader.TokenType is JsonToken.StartArray or JsonToken.StartObject;
        var wanted = contract switch
        {
            JsonArrayContract => JsonToken.StartArray,
            JsonDictionaryContract or JsonObjectContract => JsonToken.StartObject,
            _ => JsonToken.None,
        };
        if (wanted != JsonToken.None ? reader.TokenType != wanted : isContainer)
        {
            reader.Skip();
            return null;
        }

        return contract switch
        {
            JsonArrayContract list => ReadList(reader, list.CollectionItemType ?? typeof(object), path, repairs),
            JsonDictionaryContract map => ReadMap(reader, map, path, repairs),
            JsonObjectContract record => ReadRecord(reader, record, path, repairs),
            _ => PlainValue(reader, type),
        };
    }

    private static JArray ReadList(JsonReader reader, Type itemType, string path, List<string> repairs)
    {
        JArray items = [];
        var count = 0;
        while (reader.Read() && reader.TokenType != JsonToken.EndArray)
        {
            if (count++ >= MostEntries)
            {
                reader.Skip();
                continue;
            }

            var itemPath = $"{path}[{items.Count}]";
            if (ReadValue(reader, itemType, itemPath, repairs) is not { } item)
            {
                item = itemType.IsValueType ? JToken.FromObject(DefaultOf(itemType)) : JValue.CreateNull();
                repairs.Add($"{itemPath} could not be read as {Describe(itemType)}; it is now {Show(item)}.");
            }

            items.Add(item);
        }

        if (count > MostEntries)
            repairs.Add($"{path} held {count} items, more than the {MostEntries} that a save holds; the first are kept.");
        return items;
    }

    private static JObject ReadMap(JsonReader reader, JsonDictionaryContract map, string path, List<string> repairs)
    {
        var keyType = map.DictionaryKeyType ?? typeof(string);
        var valueType = map.DictionaryValueType ?? typeof(object);
        JObject entries = [];
        var (count, leftOut) = (0, 0);
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var key = (string)reader.Value!;
            reader.Read();
            var entryPath = $"{path}[{key}]";
            var isKey = keyType != typeof(int)
                ? count < MostEntries
                : int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                  && number is >= 0 and <= MostEntries;
            count++;
            if (!isKey)
            {
                reader.Skip();
                leftOut++;
                continue;
            }

            if (ReadValue(reader, valueType, entryPath, repairs) is { } value)
                entries[key] = value;
            else
                repairs.Add($"{entryPath} could not be read as {Describe(valueType)} and was left out.");
        }

        if (leftOut > 0)
            repairs.Add($"{path} held {leftOut} entries beyond the levels or the number that a save holds, which were left out.");
        return entries;
    }

    /// <summary>A record is one value: a layout or a log with a part missing would be taken for another.</summary>
    private static JObject? ReadRecord(JsonReader reader, JsonObjectContract record, string path, List<string> repairs)
    {
        JObject members = [];
        var isWhole = true;
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            reader.Read();
            if (MemberOf(record, name) is not { PropertyType: { } type } || reader.TokenType == JsonToken.Null)
                reader.Skip();
            else if (ReadValue(reader, type, $"{path}.{name}", repairs) is { } value)
                members[name] = value;
            else
                isWhole = false;
        }

        return isWhole ? members : null;
    }

    /// <summary>A number, a text or true-or-false that the type can take, as the value that it takes; null if none.</summary>
    private static JValue? PlainValue(JsonReader reader, Type type)
    {
        var value = reader.Value;
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (target.IsEnum || target == typeof(int))
        {
            return value switch
            {
                long whole when whole is >= int.MinValue and <= int.MaxValue => new JValue(whole),
                double real when real == Math.Floor(real) && real is >= int.MinValue and <= int.MaxValue =>
                    new JValue((long)real),
                string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) =>
                    new JValue(parsed),
                _ => null,
            };
        }

        if (target == typeof(float))
        {
            return value switch
            {
                long whole => new JValue((double)whole),
                double real => new JValue(real),
                _ => null,
            };
        }

        if (target == typeof(bool))
            return value is bool flag ? new JValue(flag) : null;

        if (target == typeof(string))
        {
            return value switch
            {
                string text => new JValue(text),
                long or double or bool => new JValue(Convert.ToString(value, CultureInfo.InvariantCulture)),
                _ => null,
            };
        }

        if (target == typeof(DateTime))
            return value is string date && ParseDate(date) is not null ? new JValue(date) : null;

        return value is BigInteger ? null : value is null ? null : new JValue(value);
    }

    /// <summary>A date as the save writes it, an ISO 8601 text, with its kind kept.</summary>
    private static DateTime? ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : null;

    /// <summary>The value of a member from what was read of it; null when there is none or it cannot be made.</summary>
    private static object? ValueOf(JToken? token, Type type)
    {
        if (token is null || token.Type == JTokenType.Null)
            return null;

        try
        {
            // Each kind of plain value is made here: the compiled game lacks some of the conversions of the JSON library.
            return token is JValue { Value: var value } && !token.HasValues ? type switch
            {
                _ when type == typeof(int) => Convert.ToInt32(value, CultureInfo.InvariantCulture),
                _ when type == typeof(float) => Convert.ToSingle(value, CultureInfo.InvariantCulture),
                _ when type == typeof(bool) => (bool)value!,
                _ when type == typeof(string) => (string)value!,
                _ when type == typeof(DateTime) => ParseDate((string)value!),
                _ => token.ToObject(type, Serializer),
            } : token.ToObject(type, Serializer);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidCastException or OverflowException
                                          or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Zero, false or the like: what a new item of a list of numbers or switches holds.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "A value type's default is made without a constructor.")]
    private static object DefaultOf(Type valueType) => Activator.CreateInstance(valueType)!;

    private static JsonObjectContract Contract(Type type) =>
        (JsonObjectContract)Serializer.ContractResolver.ResolveContract(type);

    /// <summary>The member that a key fills: the key must be the member's name exactly.</summary>
    private static JsonProperty? MemberOf(JsonObjectContract contract, string key) =>
        contract.Properties.GetProperty(key, StringComparison.Ordinal) is { Ignored: false } property ? property : null;

    private static string Show(object? value) => value switch
    {
        JToken token => token.ToString(Formatting.None),
        _ => IOHelper.SerializeObject(value!),
    };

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
