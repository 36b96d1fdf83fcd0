/*
 * Checks that three table types agree on duplicate keys: lookups find the first entry, and later
 * ones stay hidden until it is removed.
 */
using Limelight.Game.Common;
using Vexo.Utilities;

namespace Limelight.Tests.Game.Common;

public sealed class TableTests
{
    [Fact]
    public void Of_equal_keys_the_first_wins_in_every_kind_of_table()
    {
        // Adding a third "a" has no effect, and setting "a" changes only the first entry, giving 5
        // and 2. The missing "b" is not created and reads as 0.
        var lite = new DictionaryLite<string, int>([("a", 1), ("a", 2)]) { { "a", 3 } };
        lite.SetValueByKey("a", 5, addIfNotExist: false);
        lite.SetValueByKey("b", 6, addIfNotExist: false);
        Assert.Equal([5, 2], lite.Values);
        lite.RemoveByKey("a");
        Assert.Equal((2, 0, -1), (lite.GetValueByKey("a"), lite.GetValueByKey("b"), lite.KeyIndexOf("b")));

        var hashed =
            new SerializableDictionary<string, int> { dicts = [new() { Key = "a", Value = 1 }, new() { Key = "a", Value = 2 }] };
        Assert.Equal(1, hashed.GetValueByKey("a"));
        hashed.Remove(hashed.dicts[0]);
        Assert.Equal(2, hashed.GetValueByKey("a"));

        // The fourth key has no value and is dropped on loading, as is the second "a".
        var paired = new SerializedPairDictionary<string, int> { keys = ["a", "a", "b", "unpaired"], values = [1, 2, 3] };
        paired.OnAfterLoad();
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 3 }, paired);
    }
}
