namespace Holvane.Game.Data;

/// <summary>The item that a <see cref="PList{T}"/> gained or lost, and where.</summary>
public sealed class PListEventArgs<T>(T item, int index) : EventArgs
{
    public T Item { get; } = item;

    public int Index { get; } = index;
}
