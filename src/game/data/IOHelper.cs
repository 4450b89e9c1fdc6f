using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Holvane.Game.Data;

/// <summary>
/// Turns an object into the text of a save file and back: JSON, encrypted with AES-256 (ECB, PKCS7), in Base64.
/// </summary>
public static class IOHelper
{
    /// <summary>The first key of every save. A file in which it can be read is not encrypted.</summary>
    private const string PlainTextMark = nameof(SaveData.OnlineTimeLog);

    /// <summary>What the serializer finds by reflection on each record that it writes or reads, callbacks included.</summary>
    private const DynamicallyAccessedMemberTypes Written =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties
        | DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.NonPublicMethods;

    internal const string KeptWhole = "The static constructor of IOHelper keeps what the serializer reflects on.";

    /// <summary>A null counts as a missing key, which leaves the empty list or map that the constructor made.</summary>
    private static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>UTF-8 without a byte-order mark, as the save has always been written.</summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static string SaveKey => World.Current.Host.Settings.SaveKey;

    /// <summary>
    /// Keeps, in a program compiled ahead of time, what the serializer finds by reflection: every type that the game writes
    /// as JSON, and the kinds of list and map that hold them. The serializer reflects there instead of generating code.
    /// </summary>
    [DynamicDependency(Written, typeof(SaveData))]
    [DynamicDependency(Written, typeof(LevelSaveInfo))]
    [DynamicDependency(Written, typeof(OnlineTimeLogdata))]
    [DynamicDependency(Written, typeof(Services.NeedSend))]
    [DynamicDependency(Written, typeof(Services.Stage))]
    [DynamicDependency(Written, typeof(Services.OnlineTimeLog))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(PList<>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(List<>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(Dictionary<,>))]
    static IOHelper()
    {
    }

    /// <summary>Where the last file that loaded cleanly is kept.</summary>
    public static string PreviousVersionOf(string fileName) => fileName + ".previous";

    /// <summary>Writes an object as the whole of a save file, in one step (see <see cref="DataFiles.Replace"/>).</summary>
    public static void SetData(string fileName, object pObject) =>
        DataFiles.Replace(fileName, Encoding.ASCII.GetBytes(RijndaelEncrypt(SerializeObject(pObject), SaveKey)));

    /// <summary>How many bytes the file of a JSON text of so many UTF-8 bytes holds, encrypted: the padded blocks in Base64.</summary>
    public static long EncryptedLength(long jsonBytes)
    {
        var padded = (jsonBytes / 16 + 1) * 16;
        return (padded + 2) / 3 * 4;
    }

    /// <summary>The object that the file holds, encrypted or as plain JSON; null when the file is empty.</summary>
    public static object? GetData(string fileName, Type pType)
    {
        var text = File.ReadAllText(fileName);
        if (text.Length == 0)
            return null;

        return DeserializeObject(text.Contains(PlainTextMark) ? text : RijndaelDecrypt(text, SaveKey), pType);
    }

    public static string RijndaelEncrypt(string pString, string pKey)
    {
        using Aes cipher = CipherFor(pKey);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(pString), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string pString, string pKey)
    {
        using Aes cipher = CipherFor(pKey);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(pString), PaddingMode.PKCS7));
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole)]
    public static string SerializeObject(object pObject) => JsonConvert.SerializeObject(pObject);

    /// <summary>Writes the object as JSON in UTF-8 at the end of the stream: the very text of <see cref="SerializeObject"/>.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole)]
    public static void SerializeInto(Stream stream, object pObject)
    {
        using var text = new StreamWriter(stream, Utf8, leaveOpen: true);
        using var json = new JsonTextWriter(text);
        JsonSerializer.CreateDefault().Serialize(json, pObject);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole)]
    public static object? DeserializeObject(string pString, Type pType) => JsonConvert.DeserializeObject(pString, pType, Reading);

    public static void CreateDirectory(string fileName) => Directory.CreateDirectory(fileName);

    public static bool IsFileExists(string fileName) => File.Exists(fileName);

    public static bool IsDirectoryExists(string fileName) => Directory.Exists(fileName);

    public static void CreateFile(string fileName, string content) => File.WriteAllText(fileName, content);

    /// <summary>The cipher of the save, under the key.</summary>
    internal static Aes CipherFor(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != 32)
            throw new ArgumentException("The save key must be 32 ASCII characters.", nameof(key));

        var cipher = Aes.Create();
        cipher.Key = bytes;
        return cipher;
    }
}
