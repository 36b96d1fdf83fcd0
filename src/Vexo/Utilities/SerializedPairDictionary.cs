namespace Vexo.Utilities;

/// <summary>A hash map that is stored as two parallel lists.</summary>
public class SerializedPairDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    internal List<TKey>? keys = [];
    internal List<TValue>? values = [];

    public SerializedPairDictionary(IDictionary<TKey, TValue>? source = null)
        : base(source ?? new Dictionary<TKey, TValue>()) => OnBeforeStore();

    public void OnBeforeStore()
    {
        if (keys is not null && values is not null)
            (keys, values) = ([.. Keys], [.. Values]);
    }

    /// <summary>Loads the pairs that match up; of equal keys the first wins.</summary>
    public void OnAfterLoad()
    {
        Clear();
        if (keys is null || values is null)
            return;

        if (keys.Count != values.Count)
        {
            Log.Error($"Tried to deserialize a SerializableDictionary, but the amount of keys ({keys.Count}) does not match "
                + $"the number of values ({values.Count}) which indicates that something went wrong");
        }

        foreach (var (key, value) in keys.Zip(values))
            TryAdd(key, value);
    }
}
