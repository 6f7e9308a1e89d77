/*
 * Checks the iteration order of EnumHelper, the stepping methods built around that order, and the
 * reading of StringRepresentation attributes. Signed has a negative member to make the order
 * visible, while Course mixes members with and without the attribute. Next and Previous stop at
 * the ends, and their Wrap forms continue from the other end.
 */
using Brasserio.Packages.Extensions;

namespace Brasserio.Tests.Core.Extensions;

public class EnumExtensionsTests
{
    public enum Signed
    {
        Minus = -1,
        Zero = 0,
        One = 1,
    }

    public enum Course
    {
        [StringRepresentation("starter_course")]
        Starter,
        Main,
        [StringRepresentation("sweet")]
        Dessert,
    }

    [Fact]
    public void Iterator_orders_values_by_their_unsigned_bit_pattern()
    {
        // Read as unsigned 32 bits, -1 is 0xFFFFFFFF, the largest value, so Minus comes last and
        // not first.
        Assert.Equal(new[] { Signed.Zero, Signed.One, Signed.Minus }, EnumHelper<Signed>.Iterator);
        // Both reads return one shared instance, so a caller that changed it would change it for
        // everyone.
        Assert.Same(EnumHelper<Signed>.Iterator, EnumHelper<Signed>.Iterator);
        Assert.Equal(3, EnumHelper<Signed>.Length);
    }

    [Fact]
    public void IteratorExcept_and_ForEach_follow_the_iterator_order()
    {
        Assert.Equal(new[] { Signed.Zero, Signed.Minus }, EnumHelper<Signed>.IteratorExcept(Signed.One));
        var seen = new List<Signed>();
        EnumHelper<Signed>.ForEach(seen.Add);
        Assert.Equal(EnumHelper<Signed>.Iterator, seen);
    }

    /// <summary>
    /// Columns are current, Next, NextWrap, Previous, PreviousWrap. The value 9 is no member and
    /// behaves as if it stood before Starter: forward gives Starter, while backward stops at
    /// Starter or wraps to Dessert.
    /// </summary>
    [Theory]
    [InlineData(Course.Starter, Course.Main, Course.Main, Course.Starter, Course.Dessert)]
    [InlineData(Course.Main, Course.Dessert, Course.Dessert, Course.Starter, Course.Starter)]
    [InlineData(Course.Dessert, Course.Dessert, Course.Starter, Course.Main, Course.Main)]
    [InlineData((Course)9, Course.Starter, Course.Starter, Course.Starter, Course.Dessert)]
    public void Stepping_stops_or_wraps_at_the_ends(Course current, Course next, Course nextWrap, Course previous, Course previousWrap)
    {
        Assert.Equal(next, current.Next());
        Assert.Equal(nextWrap, current.NextWrap());
        Assert.Equal(previous, current.Previous());
        Assert.Equal(previousWrap, current.PreviousWrap());
    }

    [Fact]
    public void Stepping_past_a_negative_member_follows_the_iterator_order()
    {
        // One is followed by Minus because stepping moves by position in the iterator. Adding 1 to
        // the number would give 2, which is no member.
        Assert.Equal(Signed.Minus, Signed.One.Next());
        Assert.Equal(Signed.Zero, Signed.Minus.NextWrap());
    }

    [Theory]
    [InlineData(Course.Starter, "starter_course")]
    [InlineData(Course.Dessert, "sweet")]
    [InlineData(Course.Main, null)]
    public void A_member_reads_its_string_representation(Course course, string? expected) =>
        Assert.Equal(expected, course.GetStringRepresentation());

    /// <summary>
    /// A declared member without the attribute, such as Main, reads as null, but an undeclared
    /// value throws. The full message is compared, so rewording it breaks this test.
    /// </summary>
    [Fact]
    public void A_value_that_is_no_member_has_no_representation_to_read()
    {
        var error = Assert.Throws<ArgumentException>(() => ((Course)7).GetStringRepresentation());
        Assert.Equal("Can not get Course via reflection - are you missing a attribute of type Course for value 7?", error.Message);
    }
}
