/*
 * Gathers the unlock terms of items, decals, presets and auras into one table when the type is
 * first used, and answers both lookups from it.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Data;
using Limelight.Game.Items;

namespace Limelight.Scripting.Soaking;

/// <summary>The authored terms of everything that can be unlocked, by its key in the record.</summary>
internal static class Tariff
{
    private static readonly Dictionary<string, Terms> Table = Gather(Catalogue.Create());

    /// <summary>
    /// Leaves out free entries, and songs that only the prefix rule in Of covers.
    /// </summary>
    public static IEnumerable<string> Keys => Table.Where(entry => entry.Value != Terms.Free).Select(entry => entry.Key);

    /// <summary>
    /// A table entry wins; an unlisted song key costs an ad, and another unknown key gives null.
    /// </summary>
    public static Terms? Of(string key) =>
        Table.TryGetValue(key, out var terms) ? terms : key.StartsWith(Holdings.SongPrefix, StringComparison.Ordinal) ? Terms.Ad : null;

    private static Dictionary<string, Terms> Gather(ItemInforSO catalogue)
    {
        var table = new Dictionary<string, Terms>();
        // Assigning by index lets a repeated name overwrite the earlier terms, where Add would
        // throw.
        foreach (var item in Enum.GetValues<ItemType>().SelectMany(catalogue.CLI))
            table[item.itemName] = new(item.unlockBy, item.price);
        foreach (var decal in catalogue.decals.dicts.SelectMany(pair => pair.Value))
            table[decal.texture.Name] = new(decal.unlockBy, decal.price);
        // The key is the position in the list, so the first preset is Model0 and reordering
        // presets moves their terms to other keys.
        foreach (var (id, preset) in Presets.All.Index())
            table[$"Model{id}"] = new(preset.unlockBy, preset.price);
        foreach (var (id, effect) in Auras.All.Index())
            table[$"Effect{id}"] = new(effect.unlockBy, effect.price);
        return table;
    }
}
