/*
 * Checks the general helpers for sequences, nullables, counts, lists, dictionaries and integer
 * parity. Inputs are small literals, with the expected order spelled out wherever order is part of
 * the result. Missing input is covered for the formatting helpers and IsNullOrEmpty, which accept
 * null.
 */
using Brasserio.Packages.Extensions;

namespace Brasserio.Tests.Core.Extensions;

public class UtilityExtensionsTests
{
    private sealed class TrackedSequence : IEnumerable<int>
    {
        public bool Closed { get; private set; }

        public IEnumerator<int> GetEnumerator()
        {
            try
            {
                yield return 1;
                yield return 2;
            }
            finally
            {
                // This runs when the iteration reaches its end or the enumerator is disposed. When
                // the action throws on the first element, only disposal can set the flag.
                Closed = true;
            }
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    [Fact]
    public void ForEach_closes_the_iteration_when_the_action_fails()
    {
        var sequence = new TrackedSequence();
        Assert.Throws<InvalidOperationException>(() => sequence.ForEach(_ => throw new InvalidOperationException()));
        Assert.True(sequence.Closed);
    }

    [Fact]
    public void IfPresent_calls_the_action_only_for_a_nullable_holding_a_value()
    {
        var seen = new List<int>();
        ((int?)4).IfPresent(seen.Add);
        ((int?)null).IfPresent(seen.Add);
        Assert.Equal(new[] { 4 }, seen);
    }

    [Fact]
    public void IndexOf_finds_the_first_equal_element_under_the_comparer()
    {
        IEnumerable<string> words = new[] { "a", "B", "b", "a" };
        Assert.Equal(0, words.IndexOf("a"));
        Assert.Equal(2, words.IndexOf("b"));
        // Ignoring case, "B" at index 1 already matches, while the default comparison above passes
        // over it and finds "b" at 2.
        Assert.Equal(1, words.IndexOf("b", StringComparer.OrdinalIgnoreCase));
        Assert.Equal(-1, words.IndexOf("c"));
    }

    [Fact]
    public void TimesSelect_collects_the_mapper_results_in_call_order()
    {
        var next = 0;
        // The mapper changes next on each call, so the result 1, 2, 3 shows three calls made in
        // order, each one's result kept.
        Assert.Equal(new[] { 1, 2, 3 }, 3.TimesSelect(() => ++next));
        Assert.Empty(0.TimesSelect(() => 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => (-1).TimesSelect(() => 1));
    }

    [Fact]
    public void Lists_format_inside_braces()
    {
        Assert.Equal("{a, b}", new List<string> { "a", "b" }.ToFormattedString(", "));
        Assert.Equal("{}", new List<string>().ToFormattedString(", "));
        // A missing list gives the word null without braces, which keeps it apart from an empty
        // list, written as {}.
        Assert.Equal("null", ((List<string>?)null).ToFormattedString(", "));
        Assert.Equal("{1;4}", new[] { 1, 2 }.ToFormattedString(v => (v * v).ToString(), ";"));
    }

    [Fact]
    public void Dictionaries_format_their_entries_in_their_own_order()
    {
        var stock = new Dictionary<int, double> { [2] = 0.5, [1] = 3 };
        // Key 2 was inserted first and is printed first, so the entries are not sorted. The
        // arguments are key mapper, value mapper, separator between entries, then separator
        // between key and value.
        Assert.Equal("{#2=0.5, #1=3}", stock.ToFormattedString(k => "#" + k, v => v.ToString(System.Globalization.CultureInfo.InvariantCulture), ", ", "="));

        var names = new Dictionary<string, int> { ["beer"] = 2 };
        // With a single mapper, only the value passes through it and the key is written as it is.
        Assert.Equal("{beer: 2x}", names.ToFormattedString(v => v + "x", "; ", ": "));

        var texts = new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" };
        Assert.Equal("{a=1|b=2}", texts.ToFormattedString("|", "="));
        Assert.Equal("null", ((Dictionary<string, string>?)null).ToFormattedString("|", "="));
    }

    [Fact]
    public void IsNullOrEmpty_is_true_for_a_missing_or_empty_sequence()
    {
        Assert.True(((int[]?)null).IsNullOrEmpty());
        Assert.True(Enumerable.Empty<int>().IsNullOrEmpty());
        Assert.False(new[] { 0 }.IsNullOrEmpty());
    }

    /// <summary>
    /// In C# the remainder keeps the sign of the dividend, so -3 % 2 is -1, not 1. For -3 both
    /// methods return false, so IsOdd cannot be replaced by the negation of IsEven.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(-3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(-4, true, false)]
    [InlineData(0, true, false)]
    public void Parity_follows_the_sign_of_the_remainder(int value, bool even, bool odd)
    {
        Assert.Equal(even, value.IsEven());
        Assert.Equal(odd, value.IsOdd());
    }

    private sealed record Person(string Name, string City);

    [Fact]
    public void DistinctBy_keeps_the_first_of_each_key_in_source_order_on_every_iteration()
    {
        var people = new[] { new Person("Ann", "Oslo"), new Person("Bo", "Rome"), new Person("Cy", "Oslo"), new Person("Di", "Lima") };
        // Called through its class because LINQ has an extension of the same name.
        var distinct = EnumerableExtensions.DistinctBy(people, p => p.City);

        Assert.Equal(new[] { "Ann", "Bo", "Di" }, distinct.Select(p => p.Name));
        // The second pass has to give the same names. Keys already seen must belong to one
        // iteration, since a set shared between passes would leave this one empty.
        Assert.Equal(new[] { "Ann", "Bo", "Di" }, distinct.Select(p => p.Name));
    }

    [Fact]
    public void AddOrReplace_leaves_one_entry_with_the_latest_value()
    {
        var prices = new Dictionary<string, int>();
        prices.AddOrReplace("soup", 3);
        // A plain Dictionary.Add would throw on this repeated key.
        prices.AddOrReplace("soup", 5);
        Assert.Equal(5, Assert.Single(prices).Value);
    }
}
