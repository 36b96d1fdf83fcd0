/*
 * Walks the font's positioning table once in the constructor to collect the pair subtables it can
 * read, then answers lookups from them. Between caches the result for each glyph pair. On a miss,
 * Find tries the collected subtables in order, going from the left glyph's coverage index to a
 * listed pair or a pair of classes. Positions are byte offsets into _data, and the numbers there
 * are big-endian.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Limelight.Engine.Text;

/// <summary>Reads pair kerning from a font's OpenType positioning table, which Skia leaves to a shaping library.</summary>
internal sealed class KerningTable
{
    private const uint PositioningTag = 0x47504F53; // "GPOS"
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly ConcurrentDictionary<(int Left, int Right), float> _known = new();
    private readonly List<int> _pairTables = [];
    private readonly byte[] _data;
    private readonly float _unitsPerEm;

    public KerningTable(SKTypeface face)
    {
        (_data, _unitsPerEm) = (face.GetTableData(PositioningTag), face.UnitsPerEm);
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
        {
            var lookup = Follow(lookups, 2 + 2 * i);
            for (var j = 0; j < Word(lookup + 4); j++)
            {
                var (type, table) = (Word(lookup), Follow(lookup, 6 + 2 * j));
                // An extension entry only wraps another lookup: it holds the real type and a
                // 32-bit offset counted from the wrapper itself. Unwrapping comes first so that
                // the test below sees the real type.
                if (type == ExtensionLookup)
                    (type, table) = (Word(table + 2), table + BinaryPrimitives.ReadInt32BigEndian(_data.AsSpan(table + 4)));
                // Accepting only a lone left advance fixes the record sizes used later: four bytes
                // for a listed pair, two for a pair of classes.
                if (type == PairLookup && Word(table + 4) == AdvanceOnly && Word(table + 6) == 0)
                    _pairTables.Add(table);
            }
        }
    }

    /// <summary>What to add to the left glyph's advance, in ems.</summary>
    public float Between(int left, int right) => _known.GetOrAdd((left, right), static (pair, table) => table.Find(pair), this);

    private float Find((int Left, int Right) pair)
    {
        foreach (var table in _pairTables)
        {
            if (CoverageIndex(Follow(table, 2), pair.Left) is not { } index)
                continue;

            // A missing listed pair gives null and the search moves on, but a class table covering
            // the left glyph always yields a value, even zero, and ends it.
            var value = Word(table) == 1 ? FindListed(Follow(table, 10 + 2 * index), pair.Right) : FindByClass(table, pair);
            // The value is signed: 0xFFB0 reads as -80, which at 2048 units per em is about
            // -0.039.
            if (value is { } at)
                return (short)Word(at) / _unitsPerEm;
        }
        return 0;
    }

    private int? FindListed(int pairs, int right) => Search(pairs, stride: 4, right, lastGlyphAt: 0) + 2;

    private int FindByClass(int table, (int Left, int Right) pair) =>
        table + 16 + 2 * (ClassOf(Follow(table, 8), pair.Left) * Word(table + 14) + ClassOf(Follow(table, 10), pair.Right));

    private int? CoverageIndex(int coverage, int glyph)
    {
        if (Word(coverage) == 1)
            return (Search(coverage + 2, stride: 2, glyph, lastGlyphAt: 0) - coverage - 4) / 2;
        // A range stores its first glyph's index: if glyphs 10 to 20 start at index 5, glyph 12
        // has index 7.
        return SearchRanges(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    private int ClassOf(int classes, int glyph)
    {
        // Glyphs that no class record mentions belong to class 0 in either format.
        if (Word(classes) != 1)
            return SearchRanges(classes, glyph) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? SearchRanges(int table, int glyph) => Search(table + 2, stride: 6, glyph, lastGlyphAt: 2);

    /// <summary>Finds, in a counted list, the record whose first and last glyph enclose the given one.</summary>
    private int? Search(int list, int stride, int glyph, int lastGlyphAt)
    {
        for (var record = list + 2; record < list + 2 + Word(list) * stride; record += stride)
        {
            if (glyph >= Word(record) && glyph <= Word(record + lastGlyphAt))
                return record;
        }
        return null;
    }

    private int Follow(int table, int offsetAt) => table + Word(table + offsetAt);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));
}
