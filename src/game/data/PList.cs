namespace Holvane.Game.Data;

/// <summary>
/// A list that announces what is inserted and deleted through the operations below, after the change.
/// Everything it merely inherits (setting by position, clearing, sorting) is silent.
/// </summary>
public class PList<T> : List<T>
{
    public event EventHandler<PListEventArgs<T>>? OnDelete;

    public event EventHandler<PListEventArgs<T>>? OnInsert;

    public new void Add(T item) => Insert(Count, item);

    public new void Insert(int index, T item)
    {
        base.Insert(index, item);
        OnInsert?.Invoke(this, new(item, index));
    }

    public new void AddRange(IEnumerable<T> collection) => InsertRange(Count, collection);

    public new void InsertRange(int index, IEnumerable<T> collection)
    {
        // The collection may be this very list, or one that can be walked only once.
        T[] items = [.. collection];
        base.InsertRange(index, items);
        for (var i = 0; i < items.Length; i++)
            OnInsert?.Invoke(this, new(items[i], index + i));
    }

    /// <summary>Deletes the first occurrence. An item that is not in the list is announced too, at index -1.</summary>
    public new void Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            base.RemoveAt(index);
        OnDelete?.Invoke(this, new(item, index));
    }

    public new void RemoveAt(int index)
    {
        T item = this[index];
        base.RemoveAt(index);
        OnDelete?.Invoke(this, new(item, index));
    }

    public new void RemoveRange(int index, int count)
    {
        for (var i = 0; i < count; i++)
            RemoveAt(index);
    }
}
