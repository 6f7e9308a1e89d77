/*
 * Pins the contract of IOptional in its two states, a held value and nothing. The tests cover
 * creation, the callbacks of each branch, equality, ordering, iteration and the mapping
 * extensions. Callbacks that must not run either throw or add a telltale entry to a list, so a
 * wrong call fails the test. Much of the detail concerns null: a present optional may hold it, and
 * that differs from being absent.
 */
using Brasserio.Packages.Optionals;

namespace Brasserio.Tests.Core.Optionals;

public class OptionalTests
{
    /// <summary>
    /// Returning the interface type makes the tests go through IOptional rather than a concrete
    /// class.
    /// </summary>
    private static IOptional<string?> Present(string? value) => Optional.Of(value);
    private static IOptional<string?> Absent() => Optional.Empty<string?>();

    [Fact]
    public void Of_null_is_present_and_holds_null_while_ToOptional_of_null_is_absent()
    {
        var ofNull = Present(null);
        Assert.True(ofNull.IsPresent);
        Assert.Null(ofNull.ValueOr("fallback"));
        // A present null still counts as one element when iterated.
        Assert.Equal(new string?[] { null }, ofNull.ToArray());

        Assert.True(((string?)null).ToOptional().IsNotPresent);
        Assert.True("x".ToOptional().IsPresent);
        // Zero is the default of int but not null, so ToOptional keeps it as present.
        Assert.True(0.ToOptional().IsPresent);
    }

    /// <summary>
    /// Guards against detecting absence by comparing with default: the held 0 must win over the
    /// fallback 7.
    /// </summary>
    [Fact]
    public void ValueOr_returns_the_held_value_even_when_it_equals_the_default() =>
        Assert.Equal(0, Optional.Of(0).ValueOr(7));

    [Fact]
    public void Member_operations_call_only_the_branch_of_their_form_and_return_the_receiver()
    {
        var calls = new List<string>();
        var present = Present("a");
        var absent = Absent();

        // Same proves that the calls chain on the receiver itself and create no new optional.
        Assert.Same(present, present.IfPresent(v => calls.Add("present " + v)).IfNotPresent(() => calls.Add("wrong")));
        Assert.Same(absent, absent.IfPresent(_ => calls.Add("wrong")).IfNotPresent(() => calls.Add("absent")));
        Assert.Same(present, present.Apply(v => calls.Add("apply " + v), () => calls.Add("wrong")));
        Assert.Same(absent, absent.Apply(_ => calls.Add("wrong"), () => calls.Add("apply absent")));
        // Apply accepts null for the branch that applies and then simply does nothing, unlike
        // IfPresent and IfNotPresent.
        Assert.Same(present, present.Apply(null, () => calls.Add("wrong")));
        Assert.Same(absent, absent.Apply(_ => calls.Add("wrong"), null));

        Assert.Equal(new[] { "present a", "absent", "apply a", "apply absent" }, calls);
    }

    [Fact]
    public void Matches_tests_a_present_value_and_never_calls_the_predicate_when_absent()
    {
        Assert.True(Present("a").Matches(v => v == "a"));
        Assert.False(Present("a").Matches(v => v == "b"));
        Assert.False(Absent().Matches(_ => throw new InvalidOperationException("called")));
    }

    [Fact]
    public void A_missing_action_that_would_be_called_is_refused()
    {
        Assert.Throws<ArgumentNullException>(() => Present("a").IfPresent(null!));
        Assert.Throws<ArgumentNullException>(() => Absent().IfNotPresent(null!));
        // These two calls pass null for a branch that does not apply and must not throw, so the
        // null check belongs inside the branch that would call the action.
        Absent().IfPresent(null!);
        Present("a").IfNotPresent(null!);
    }

    [Fact]
    public void Optionals_compare_by_content()
    {
        Assert.Equal(Present("a"), Present("a"));
        Assert.Equal(Present("a").GetHashCode(), Present("a").GetHashCode());
        Assert.NotEqual(Present("a"), Present("b"));
        // Two absent optionals of the same type are equal even when they are created in different
        // ways.
        Assert.Equal(Absent(), new Nothing<string?>());
        Assert.Equal(Absent().GetHashCode(), new Nothing<string?>().GetHashCode());
        Assert.False(Present("a").Equals(Absent()));
        Assert.False(Absent().Equals(Present("a")));
        // A present null hashes to 0 and yet is not equal to an absent optional, so presence has
        // to be part of the comparison.
        Assert.False(Present(null).Equals(Absent()));
        Assert.Equal(0, Present(null).GetHashCode());
        Assert.False(Present("a").Equals((IOptional<string?>?)null));
        Assert.False(Absent().Equals((object?)null));
        // An optional is not equal to the bare value it holds.
        Assert.False(Present("a").Equals((object)"a"));
    }

    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(3, 5, -1)]
    [InlineData(5, 3, 1)]
    [InlineData(3, null, 1)]
    [InlineData(null, 3, -1)]
    [InlineData(null, null, 0)]
    public void Optionals_are_ordered_with_absent_below_every_present_value(int? left, int? right, int expected)
    {
        IOptional<int> Make(int? v) => v.HasValue ? Optional.Of(v.Value) : Optional.Empty<int>();
        // CompareTo promises only a sign, so the result is reduced to -1, 0 or 1 first. For null
        // and 3, Make gives an absent optional and a present 3, and the absent one sorts lower.
        Assert.Equal(expected, Math.Sign(Make(left).CompareTo(Make(right))));
    }

    [Fact]
    public void Comparing_with_a_missing_optional_names_the_parameter()
    {
        Assert.Equal("other", Assert.Throws<ArgumentNullException>(() => Present("a").CompareTo(null)).ParamName);
        Assert.Equal("other", Assert.Throws<ArgumentNullException>(() => Absent().CompareTo(null)).ParamName);
    }

    [Fact]
    public void Iterating_yields_zero_or_one_element_and_cannot_be_restarted()
    {
        Assert.Empty(Absent());
        Assert.Equal(new[] { "a" }, Present("a"));
        using var enumerator = Present("a").GetEnumerator();
        enumerator.MoveNext();
        // The element can be read once per enumerator; a second pass needs a new GetEnumerator
        // call.
        Assert.Throws<NotSupportedException>(() => enumerator.Reset());
    }

    [Fact]
    public void Select_maps_a_present_value_and_turns_a_null_result_into_absent()
    {
        Assert.Equal(Optional.Of(2), Present("ab").Select(v => v!.Length));
        // A null from the mapper becomes absent, whereas Optional.Of(null) would be present.
        Assert.True(Present("ab").Select(_ => (string?)null).IsNotPresent);
        // The type arguments are written out because a lambda that only throws gives the compiler
        // no result type to infer.
        Assert.True(Absent().Select<string?, int>(_ => throw new InvalidOperationException("called")).IsNotPresent);
    }

    [Fact]
    public void SelectMany_and_Match_call_exactly_one_branch()
    {
        Assert.Equal(Optional.Of(1), Present("a").SelectMany(_ => Optional.Of(1)));
        Assert.True(Present("a").SelectMany(_ => Optional.Empty<int>()).IsNotPresent);
        Assert.True(Absent().SelectMany<string?, int>(_ => throw new InvalidOperationException("called")).IsNotPresent);

        Assert.Equal("some a", Present("a").Match(v => "some " + v, () => throw new InvalidOperationException("none")));
        Assert.Equal("none", Absent().Match(_ => throw new InvalidOperationException("some"), () => "none"));
    }

    [Fact]
    public void CombineIfPresent_acts_only_when_both_values_are_present()
    {
        var calls = new List<string>();
        // The mapper makes "ab" from "a", and the action receives both values, hence "a+ab".
        Present("a").CombineIfPresent(v => Optional.Of(v + "b"), (a, b) => calls.Add(a + "+" + b));
        Present("a").CombineIfPresent(_ => Optional.Empty<string>(), (_, _) => calls.Add("second absent"));
        // With the first value absent, the mapper must not run either.
        Absent().CombineIfPresent<string?, string>(_ => throw new InvalidOperationException("mapper called"), (_, _) => calls.Add("first absent"));
        // This form takes a ready optional instead of a mapper; "x" + 1 gives the text "x1".
        Present("x").CombineIfPresent(Optional.Of(1), (a, b) => calls.Add(a + b));
        Absent().CombineIfPresent(Optional.Of(1), (_, _) => calls.Add("wrong"));

        Assert.Equal(new[] { "a+ab", "x1" }, calls);
    }
}
