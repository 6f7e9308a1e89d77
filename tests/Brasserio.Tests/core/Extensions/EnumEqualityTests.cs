/*
 * Checks that EnumEquality gives the same answers as the default comparer for enums of 8, 16, 32
 * and 64 bits, and that dictionaries and LINQ calls work through it. The comparison runs over
 * pairs of values chosen to collide if only part of their bits is read. The later tests compare a
 * keyed dictionary with a plain one, then look at which comparer LINQ results carry.
 */
namespace Brasserio.Tests.Core.Extensions;

public class EnumEqualityTests
{
    private enum Small : byte { Low = 1, High = 0x81 }

    private enum Short : short { Low = 1, High = unchecked((short)0x8001) }

    private enum Wide : long { Low = 1, High = 1L << 40 | 1 }

    /// <summary>
    /// In 32 bits, -0xFFFF is 0xFFFF0001, so its lower 16 bits are 0001, just as in Low.
    /// </summary>
    private enum Signed { Low = 1, High = -0xFFFF }

    // The pairs share the lower half of their bits, which a comparer too narrow for the enum would call equal.
    [Theory]
    [InlineData(typeof(Small))]
    [InlineData(typeof(Short))]
    [InlineData(typeof(Signed))]
    [InlineData(typeof(Wide))]
    public void Values_are_equal_exactly_when_the_default_comparer_says_so(Type enumType)
    {
        // The enum type is known only at run time, so the generic check is looked up by reflection
        // and closed over it. The binding flags are needed because the method is private and
        // static.
        var check = typeof(EnumEqualityTests).GetMethod(nameof(AgreesWithDefault), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!;
        check.MakeGenericMethod(enumType).Invoke(null, null);
    }

    private static void AgreesWithDefault<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        foreach (var x in values)
        {
            foreach (var y in values)
            {
                // Both loops cover the same values, so each value also meets itself and equal
                // pairs are tested along with unequal ones.
                Assert.Equal(EqualityComparer<T>.Default.Equals(x, y), EnumEquality<T>.Instance.Equals(x, y));
            }
        }
    }

    [Fact]
    public void A_dictionary_keyed_through_it_finds_and_enumerates_as_before()
    {
        var keys = new[] { Wide.High, Wide.Low };
        var plain = new Dictionary<Wide, int>();
        var keyed = new Dictionary<Wide, int>(EnumEquality<Wide>.Instance);
        foreach (var key in keys)
        {
            // Shifting by 40 gives 1 for High and 0 for Low, so the two entries hold different
            // values.
            plain[key] = (int)((long)key >> 40);
            keyed[key] = (int)((long)key >> 40);
        }

        Assert.Equal(plain.ToList(), keyed.ToList());
        Assert.Equal(1, keyed[Wide.High]);
        // This value differs from High only in its lowest bit and is no key, so a comparer that
        // read the upper half alone would wrongly find it.
        Assert.False(keyed.ContainsKey((Wide)(1L << 40)));
    }

    [Fact]
    public void The_game_s_code_keys_linq_over_an_enum_through_it()
    {
        var rows = new[] { (Key: Signed.High, Row: 1), (Key: Signed.Low, Row: 2), (Key: Signed.High, Row: 3) };

        var grouped = rows.GroupBy(r => r.Key).ToDictionary(g => g.Key, g => g.Select(r => r.Row).ToArray());
        // No comparer is passed in the calls above, so this holds only if the ToDictionary they
        // bind to supplies the shared instance itself.
        Assert.Same(EnumEquality<Signed>.Instance, grouped.Comparer);
        Assert.Equal(new[] { Signed.High, Signed.Low }, grouped.Keys);
        Assert.Equal(new[] { 1, 3 }, grouped[Signed.High]);
        Assert.Same(EnumEquality<Signed>.Instance, rows.Select(r => r.Key).ToHashSet().Comparer);
    }
}
