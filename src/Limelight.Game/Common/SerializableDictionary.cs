/*
 * Pairs the ordered list, which is the source of truth, with a hash map for fast lookups. Reads
 * and writes by key go through Contains, which lets EnsureCache rebuild the map first if it is
 * marked stale or differs from the list in size.
 */
using System.Collections;

namespace Limelight.Game.Common;

/// <summary>An authored table that keeps its order, with a hash map in front of it. Of equal keys, the first wins.</summary>
public class SerializableDictionary<TKey, TValue> : IEnumerable<SerializableDictionary<TKey, TValue>.Dict>
    where TKey : notnull
{
    public List<Dict> dicts = [];

    private readonly Dictionary<TKey, TValue> _runtimeDict = [];
    private bool _isCacheDirty = true;

    public void EnsureCache()
    {
        // The count catches pairs added straight to the public list. Three pairs with two equal
        // keys make a map of two, so such a table is rebuilt at each call.
        if (!_isCacheDirty && _runtimeDict.Count == dicts.Count)
            return;

        _runtimeDict.Clear();
        foreach (var pair in dicts)
            _runtimeDict.TryAdd(pair.Key, pair.Value);
        _isCacheDirty = false;
    }

    public TValue? GetValueByKey(TKey key) => Contains(key) ? _runtimeDict[key] : default;

    public bool Contains(TKey key)
    {
        EnsureCache();
        return _runtimeDict.ContainsKey(key);
    }

    public void SetValueByKey(TKey key, TValue value, bool addIfNotExist)
    {
        // The value goes into both stores, as neither the flag nor the count would reveal a
        // difference.
        if (Contains(key))
            _runtimeDict[key] = dicts.First(pair => pair.Key.Equals(key)).Value = value;
        else if (addIfNotExist)
            Add(key, value);
    }

    public void Add(TKey key, TValue value)
    {
        if (Contains(key))
            return;

        dicts.Add(new Dict { Key = key, Value = value });
        _runtimeDict[key] = value;
    }

    /// <summary>
    /// The |= keeps an earlier stale mark when nothing is removed.
    /// </summary>
    public void Remove(Dict dict) => _isCacheDirty |= dicts.Remove(dict);

    public void Clear()
    {
        dicts.Clear();
        _runtimeDict.Clear();
        _isCacheDirty = false;
    }

    public IEnumerator<Dict> GetEnumerator() => dicts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public sealed class Dict
    {
        public required TKey Key;
        public required TValue Value;
    }
}
