using MessagePack;
using MessagePack.Resolvers;

namespace Holvane.Game.Data.Kit;

/// <summary>
/// Stores an object's public members as MessagePack. The caller's type alone decides what is made on reading:
/// the name of the stored type is kept only to refuse data that was written as something else.
/// </summary>
public class BinarySerialize : DataSerialize
{
    private static readonly MessagePackSerializerOptions Options =
        ContractlessStandardResolver.Options.WithSecurity(MessagePackSecurity.UntrustedData);

    public override void Serialize<T>(string filePath, T data)
    {
        SerializeToMemory(data, out var bytes);
        File.WriteAllBytes(filePath, bytes);
    }

    public override void SerializeToMemory<T>(T data, out byte[] memoryDatas)
    {
        using var stream = new MemoryStream();
        MessagePackSerializer.Serialize(stream, data is null ? null : typeof(T).ToString(), Options);
        MessagePackSerializer.Serialize(stream, data, Options);
        memoryDatas = stream.ToArray();
    }

    /// <summary>The stored object, or nothing when the file does not exist.</summary>
    public override T? Deserialize<T>(string filePath) where T : default =>
        File.Exists(filePath) ? DeserializeFromMemory<T>(File.ReadAllBytes(filePath)) : default;

    public override T? DeserializeFromMemory<T>(byte[] memoryDatas) where T : default
    {
        var reader = new MessagePackReader(memoryDatas);
        var storedType = MessagePackSerializer.Deserialize<string?>(ref reader, Options);
        if (storedType is null)
            return default;
        if (storedType != typeof(T).ToString())
            throw new InvalidCastException($"The data holds a {storedType}, not a {typeof(T)}.");

        return MessagePackSerializer.Deserialize<T>(ref reader, Options);
    }
}
