/*
 * Looks up the kerning of glyph pairs in the big-endian bytes of a font's positioning table. The
 * constructor walks the lookups once and keeps the offsets of the pair subtables that Adjustment
 * can read. Between tries those in order, takes the first answer and caches it by pair, without a
 * lock, so threads must not share an instance. Offsets in the table count from the structure that
 * holds them, which is why each step adds its own base.
 */
using System.Buffers.Binary;

namespace Redoubt.Engine.UI;

/// <summary>Reads the pair adjustments of an OpenType font's glyph positioning table.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly byte[] _table;
    private readonly float _unitsPerEm;
    private readonly List<int> _subtables = [];
    private readonly Dictionary<(ushort, ushort), float> _known = [];

    public KerningTable(byte[] table, int unitsPerEm)
    {
        _table = table;
        _unitsPerEm = unitsPerEm;
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
            AddLookup(lookups + Word(lookups + 2 + 2 * i));
    }

    /// <summary>What to add to the first glyph's advance, as a fraction of the font size.</summary>
    public float Between(ushort first, ushort second)
    {
        if (_known.TryGetValue((first, second), out var kerning))
            return kerning;
        foreach (var subtable in _subtables)
        {
            // Null moves on to the next subtable, but an adjustment of 0 is an answer and ends the
            // search.
            if (Adjustment(subtable, first, second) is not { } adjustment)
                continue;
            kerning = adjustment / _unitsPerEm;
            break;
        }
        // A pair that no subtable knows is cached as well, with the 0 left by the failed lookup.
        return _known[(first, second)] = kerning;
    }

    private void AddLookup(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var type = Word(lookup);
            var subtable = lookup + Word(lookup + 6 + 2 * i);
            if (type == ExtensionLookup)
            {
                // An extension only wraps the real subtable, giving its type and a 32-bit offset
                // from the wrapper.
                type = Word(subtable + 2);
                subtable += BinaryPrimitives.ReadInt32BigEndian(_table.AsSpan(subtable + 4));
            }
            // Adjustment counts on this filter: with a lone advance for the first glyph, a pair
            // record takes 4 bytes and a class cell 2.
            if (type == PairLookup && Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0)
                _subtables.Add(subtable);
        }
    }

    private short? Adjustment(int subtable, ushort first, ushort second)
    {
        if (CoverageIndex(subtable + Word(subtable + 2), first) is not { } covered)
            return null;
        if (Word(subtable) == 2)
        {
            var row = ClassOf(subtable + Word(subtable + 8), first);
            var column = ClassOf(subtable + Word(subtable + 10), second);
            // With 3 columns, row 2 and column 1 make cell 7, at byte 16 + 14 = 30. The cast
            // restores the sign: 65486 becomes -50.
            return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
        }
        var pairs = subtable + Word(subtable + 10 + 2 * covered);
        for (var i = 0; i < Word(pairs); i++)
            if (Word(pairs + 2 + 4 * i) == second)
                return (short)Word(pairs + 4 + 4 * i);
        return null;
    }

    private int? CoverageIndex(int coverage, ushort glyph)
    {
        // If glyphs 10 to 20 start at index 5, glyph 12 has index 5 + 12 - 10 = 7.
        if (Word(coverage) == 2)
            return RangeOf(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
        for (var i = 0; i < Word(coverage + 2); i++)
            if (Word(coverage + 4 + 2 * i) == glyph)
                return i;
        return null;
    }

    /// <summary>
    /// A glyph that is not listed belongs to class 0, which has its own row and column.
    /// </summary>
    private int ClassOf(int classes, ushort glyph)
    {
        if (Word(classes) == 2)
            return RangeOf(classes, glyph) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    // A range record is a first glyph, a last glyph and a value.
    private int? RangeOf(int list, ushort glyph)
    {
        for (var i = 0; i < Word(list + 2); i++)
        {
            var range = list + 4 + 6 * i;
            if (glyph >= Word(range) && glyph <= Word(range + 2))
                return range;
        }
        return null;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(offset));
}
