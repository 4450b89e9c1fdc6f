namespace Holvane.Game.Data.Kit;

/// <summary>A dictionary with two keys: <c>table[outer][inner] = value</c> works without preparing the outer key.</summary>
public class MultiKeyDictionary<K1, K2, V> : Dictionary<K1, Dictionary<K2, V>> where K1 : notnull where K2 : notnull
{
    /// <summary>The inner dictionary under the key. Reading an absent key adds an empty one.</summary>
    public new Dictionary<K2, V> this[K1 key]
    {
        get
        {
            if (!TryGetValue(key, out Dictionary<K2, V>? inner))
                Add(key, inner = []);
            return inner;
        }
    }

    public bool ContainsKey(K1 key1, K2 key2) => TryGetValue(key1, out Dictionary<K2, V>? inner) && inner.ContainsKey(key2);
}
