/*
 * Pins down the edge cases of a set of small, independent helpers: wrapped indices, id generators,
 * lazy values and dictionaries, clamping, percentages, facing directions, ranges and
 * provider/modifier bundles. Each test creates its own objects and shares no state with the
 * others. Much of the weight lies on the unusual inputs, such as negative counters, failing
 * factories, NaN, crossed bounds and null models.
 */
using System.Numerics;
using System.Text.Json;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Tests.Core.ValueHelpers;

public class ValueHelpersTests
{
    [Fact]
    public void A_wrapped_index_cycles_while_its_counter_keeps_counting()
    {
        // Four increments with a bound of 3 give 0, 1, 2, 0, 1.
        var index = new WrappedIndex(3);
        var values = new List<int> { index.Value };
        for (var i = 0; i < 4; i++)
        {
            index.Increment();
            values.Add(index.Value);
        }

        Assert.Equal(new[] { 0, 1, 2, 0, 1 }, values);
        Assert.Equal(2, new WrappedIndex(5, 3).Value);
        // The value follows C#'s remainder, which keeps the sign: −4 % 3 = −1. A negative counter
        // therefore gives a negative value that cannot be used directly as an array index.
        Assert.Equal(-1, new WrappedIndex(-4, 3).Value);
    }

    /// <summary>
    /// A bound of 0 would make the remainder divide by zero, so the constructor rejects it, and
    /// negative bounds with it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_wrapped_index_needs_a_positive_bound(int bound) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new WrappedIndex(bound));

    [Fact]
    public void Generated_ids_and_auto_indices_share_one_counter()
    {
        var generator = new IdGenerator("Token");
        Assert.Equal("Token_0", generator.Generate());
        // Reading AutoIndex uses up a number. It takes 1, so the next id is Token_2; even a look
        // in the debugger would shift later ids.
        Assert.Equal(1, generator.AutoIndex);
        Assert.Equal("Token_2", generator.Generate());
    }

    [Fact]
    public void A_lazy_value_is_computed_once_however_it_is_read()
    {
        var calls = 0;
        var lazy = Packages.ValueHelpers.Lazy.From(() => ++calls);

        // Creating the lazy value must not run the function yet.
        Assert.Equal(0, calls);
        Assert.Equal(1, lazy.Value);
        Assert.Equal(1, lazy.Value);
        // Initialize returns the stored value and does not compute it afresh, so the count stays
        // at 1.
        Assert.Equal(1, lazy.Initialize());
        Assert.Equal(1, calls);

        Func<string> make = () => "made";
        Assert.Equal("made", make.ToLazy().Initialize());
    }

    [Fact]
    public void A_lazy_value_whose_computation_failed_tries_again()
    {
        var attempts = 0;
        // The first call throws and the second returns 2. System.Lazy with a factory would by
        // default cache the exception and throw it again on each read.
        var lazy = Packages.ValueHelpers.Lazy.From(() => ++attempts == 1 ? throw new InvalidOperationException("first") : attempts);

        Assert.Throws<InvalidOperationException>(() => lazy.Value);
        Assert.Equal(2, lazy.Value);
    }

    [Fact]
    public void A_lazy_dictionary_asks_its_factory_once_per_key_even_for_null()
    {
        var asked = new List<string>();
        // Records each key it is asked for, so four reads of two keys must leave two entries.
        var dictionary = new LazyDictionary<string, string?>(key =>
        {
            asked.Add(key);
            return key == "none" ? null : key.ToUpperInvariant();
        });

        Assert.Equal("A", dictionary["a"]);
        Assert.Null(dictionary["none"]);
        Assert.Equal("A", dictionary["a"]);
        // A stored null counts as an answer. A lookup that tested the value for null instead of
        // the key's presence would ask again here.
        Assert.Null(dictionary["none"]);

        Assert.Equal(new[] { "a", "none" }, asked);
    }

    [Fact]
    public void A_failing_factory_stores_nothing_for_its_key()
    {
        var attempts = 0;
        // Only the second attempt succeeds, giving 4 × 2 = 8, so the failed one must not have left
        // a default 0 behind.
        var dictionary = new LazyDictionary<int, int>(key => ++attempts == 1 ? throw new InvalidOperationException() : key * 2);

        Assert.Throws<InvalidOperationException>(() => dictionary[4]);
        Assert.Equal(8, dictionary[4]);
    }

    /// <summary>
    /// In the last row the bounds are crossed, with a minimum of 4 above a maximum of 1, and the
    /// minimum wins. Math.Clamp would throw there, so it is no drop-in replacement.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3, 3)]
    [InlineData(-1, 0, 3, 0)]
    [InlineData(2, 0, 3, 2)]
    [InlineData(2, 4, 1, 4)]
    public void Clamp_keeps_a_value_within_bounds_and_prefers_the_minimum(int value, int min, int max, int expected)
    {
        Assert.Equal(expected, value.Clamp(min, max));
        Assert.Equal(expected, ((double)value).Clamp(min, max));
    }

    /// <summary>
    /// Comparisons with NaN are false, so neither bound takes hold and the value passes through.
    /// </summary>
    [Fact]
    public void Clamping_NaN_keeps_NaN() => Assert.True(double.IsNaN(double.NaN.Clamp(0, 1)));

    /// <summary>
    /// For 0.75 the percentage is 75, the reduction 100 − 75 = 25 and the addition 75 − 100 = −25.
    /// The last two are always each other's negative.
    /// </summary>
    [Theory]
    [InlineData(0.75, 75, 25, -25)]
    [InlineData(1.25, 125, -25, 25)]
    [InlineData(1.0, 100, 0, 0)]
    public void Factors_read_as_percentages(double factor, double percentage, double less, double more)
    {
        Assert.Equal(percentage, factor.AsPercentage(), 9);
        Assert.Equal(less, factor.AsNegativePercentage(), 9);
        Assert.Equal(more, factor.AsAdditivePercentage(), 9);
    }

    [Fact]
    public void A_factor_is_the_reciprocal()
    {
        Assert.Equal(0.5, 2d.AsFactor());
        // Division of doubles by zero gives infinity and does not throw.
        Assert.Equal(double.PositiveInfinity, 0d.AsFactor());
    }

    /// <summary>
    /// Each direction owns 45°, reaching 22.5° to either side of it. (1, 0.4) lies at 21.8° and is
    /// still Right, while (1, 0.45) at 24.2° is UpRight. (−1, −0.01) lies just past the jump from
    /// 180° to −180° and must still be Left. The zero vector counts as Right, and the z of 42 must
    /// have no influence.
    /// </summary>
    [Theory]
    [InlineData(1, 0, FacingDirection.Right)]
    [InlineData(0, 1, FacingDirection.Up)]
    [InlineData(-1, 0, FacingDirection.Left)]
    [InlineData(0, -1, FacingDirection.Down)]
    [InlineData(1, 1, FacingDirection.UpRight)]
    [InlineData(-1, 1, FacingDirection.UpLeft)]
    [InlineData(-1, -1, FacingDirection.DownLeft)]
    [InlineData(1, -1, FacingDirection.DownRight)]
    [InlineData(0, 0, FacingDirection.Right)]
    [InlineData(1, 0.4, FacingDirection.Right)]
    [InlineData(1, 0.45, FacingDirection.UpRight)]
    [InlineData(-1, -0.01, FacingDirection.Left)]
    public void A_movement_vector_faces_the_sector_around_its_angle(float x, float y, FacingDirection expected) =>
        Assert.Equal(expected, new Vector3(x, y, 42).ToFacingDirection());

    [Fact]
    public void A_float_range_reads_its_pair_from_the_asset()
    {
        // System.Text.Json matches names by case unless told otherwise, so the keys From and To
        // are part of the asset format.
        var range = JsonSerializer.Deserialize<FloatRange>("""{"From":1.5,"To":4}""")!;
        Assert.Equal(1.5f, range.From);
        Assert.Equal(4f, range.To);
    }

    [Fact]
    public void Ranges_hold_their_pair_unchecked()
    {
        // From is larger than To here, and the range keeps both as given, so code that needs them
        // in order must check for itself.
        IReadOnlyRange<int> fixedRange = new ReadOnlyRange<int>(9, 3);
        Assert.Equal((9, 3), (fixedRange.From, fixedRange.To));

        IRange<int> range = new Range<int>(1, 5);
        range.To = 7;
        Assert.Equal((1, 7), (range.From, range.To));
    }

    public interface ICounterProvider
    {
        int Count { get; }
    }

    public interface ICounterModifier : ICounterProvider
    {
        void Add();
    }

    public sealed class CounterModel : ICounterModifier
    {
        public int Count { get; private set; }
        public void Add() => Count++;
    }

    /// <summary>
    /// Passes a null model on to the base class, so the test can look at an empty bundle.
    /// </summary>
    private sealed class CounterBundle : AbstractProviderModifierBundle<ICounterProvider, ICounterModifier, CounterModel>
    {
        public CounterBundle(CounterModel? model) : base(model!)
        {
        }
    }

    [Fact]
    public void A_bundle_hands_out_both_views_of_one_model()
    {
        var bundle = new CounterBundle(new CounterModel());
        bundle.Modifier.Add();
        Assert.Equal(1, bundle.Provider.Count);
        // Both views are the same object, which is why the Add through the modifier shows up in
        // the provider's Count.
        Assert.Same(bundle.Provider, bundle.Modifier);

        var empty = new CounterBundle(null);
        Assert.Null(empty.Provider);
        Assert.Null(empty.Modifier);
    }
}
