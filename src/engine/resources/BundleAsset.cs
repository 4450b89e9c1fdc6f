using System.Text;

namespace Holvane.Engine.Resources;

/// <summary>Something loaded from a <see cref="Bundle"/>. Its content is gone once the bundle has destroyed it.</summary>
public abstract class BundleAsset(string name, object content)
{
    private object? content = content;

    /// <summary>The name of its file in the bundle, without folders or extension.</summary>
    public string Name => name;

    public bool IsDestroyed => content is null;

    protected object Content => content ?? throw new ObjectDisposedException(name);

    internal void Destroy() => content = null;
}

public sealed class BundledText(string name, byte[] file) : BundleAsset(name, Encoding.UTF8.GetString(file))
{
    public string Text => (string)Content;
}

public sealed class BundledBytes(string name, byte[] file) : BundleAsset(name, file)
{
    public byte[] Bytes => (byte[])Content;
}
