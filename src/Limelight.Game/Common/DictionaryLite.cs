/*
 * Keeps pairs in a plain list and finds a key by walking it from the front, which suits short
 * tables and preserves their order. Lookups, changes and removals go through KeyIndexOf, so they
 * agree on which of several equal keys counts.
 */
using System.Collections;

namespace Limelight.Game.Common;

/// <summary>A short authored table that keeps its order. Of equal keys, the first wins.</summary>
public class DictionaryLite<TKey, TValue> : IEnumerable<DictionaryLite<TKey, TValue>.Dict>
{
    public List<Dict> dicts = [];

    public DictionaryLite() { }

    /// <summary>
    /// Does not filter equal keys as Add does: both pairs stay in the list and are counted, though
    /// lookups reach the first.
    /// </summary>
    public DictionaryLite(IEnumerable<(TKey Key, TValue Value)> pairs) =>
        dicts = [.. pairs.Select(pair => new Dict(pair.Key, pair.Value))];

    public int Count => dicts.Count;
    public IEnumerable<TKey> Keys => dicts.Select(pair => pair.Key);
    public IEnumerable<TValue> Values => dicts.Select(pair => pair.Value);

    /// <summary>
    /// A missing key gives the default, so with int values 0 may mean absent or stored; Contains
    /// settles it.
    /// </summary>
    public TValue? GetValueByKey(TKey? key) => KeyIndexOf(key) is >= 0 and var index ? dicts[index].Value : default;

    public void SetValueByKey(TKey key, TValue value, bool addIfNotExist)
    {
        if (KeyIndexOf(key) is >= 0 and var index)
            dicts[index].Value = value;
        else if (addIfNotExist)
            Add(key, value);
    }

    /// <summary>
    /// A key already present keeps its old value: adding (1, "a") and then (1, "b") leaves "a". Use
    /// SetValueByKey to replace.
    /// </summary>
    public void Add(TKey key, TValue value)
    {
        if (!Contains(key))
            dicts.Add(new Dict(key, value));
    }

    public void RemoveByKey(TKey key)
    {
        if (KeyIndexOf(key) is >= 0 and var index)
            dicts.RemoveAt(index);
    }

    public void Remove(Dict dict) => dicts.Remove(dict);

    public void Clear() => dicts.Clear();

    public bool Contains(TKey? key) => KeyIndexOf(key) >= 0;

    public int KeyIndexOf(TKey? key)
    {
        for (var i = 0; i < dicts.Count; i++)
        {
            if (EqualityComparer<TKey>.Default.Equals(dicts[i].Key, key))
                return i;
        }
        return -1;
    }

    public IEnumerator<Dict> GetEnumerator() => dicts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public sealed class Dict(TKey key, TValue value)
    {
        public TKey Key = key;
        public TValue Value = value;

        public void Deconstruct(out TKey key, out TValue value) => (key, value) = (Key, Value);
    }
}
