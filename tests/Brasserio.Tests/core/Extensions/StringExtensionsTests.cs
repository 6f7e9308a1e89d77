/*
 * Checks the string helpers: rich text tags, Guid and URL recognition, and changing the case of a
 * first character. Each test calls the extension directly and compares the exact text or answer,
 * including for null and empty input where the helper accepts it.
 */
using System.Globalization;
using Brasserio.Engine;
using Brasserio.Packages.Extensions;

namespace Brasserio.Tests.Core.Extensions;

public class StringExtensionsTests
{
    [Fact]
    public void Rich_text_tags_wrap_the_text()
    {
        // The four channels are written as two hex digits each, alpha last: 255, 128, 0 and 204
        // become FF, 80, 00 and CC.
        Assert.Equal("<color=#FF8000CC>hot</color>", "hot".Colorize(new Rgba(255, 128, 0, 204)));
        Assert.Equal("<color=#00ff00>go</color>", "go".Colorize("#00ff00"));
        // The leading # is optional on input, and the tag has exactly one in either case.
        Assert.Equal("<color=#00FF00>", StringExtensions.GetColorTagOpen("00FF00"));
        Assert.Equal("<color=#00FF00>", StringExtensions.GetColorTagOpen("#00FF00"));
        Assert.Equal("</color>", StringExtensions.GetColorTagClose());
        Assert.Equal("<i>new</i>", "new".Italic());
        Assert.Equal("<nobr>10 000</nobr>", "10 000".NonBreaking());
        Assert.Equal("<size=80%>small</size>", "small".ResizeProportional(80));
    }

    [Fact]
    public void Tag_numbers_keep_a_decimal_point_in_every_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so formatting by the current culture would give 12,5
            // and fail here.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("<size=12.5>big</size>", "big".Resize(12.5f));
            Assert.Equal("<voffset=-0.25>up</voffset>", "up".VerticalOffset(-0.25f));
        }
        finally
        {
            // The restore sits in finally so that a failed assertion does not leave the German
            // culture set for later code on this thread.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData("3f2504e0-4f89-11d3-9a0c-0305e82c3301", true)]
    [InlineData("{3F2504E0-4F89-11D3-9A0C-0305E82C3301}", true)]
    [InlineData("3f2504e04f8911d39a0c0305e82c3301", true)]
    [InlineData("3f2504e0-4f89-11d3-9a0c", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void TryParseGuid_accepts_the_standard_forms_only(string? input, bool expected)
    {
        Assert.Equal(expected, input.TryParseGuid(out var guid));
        // A failed parse leaves Guid.Empty, and none of the accepted samples is that value, so
        // comparing with it must give the same answer as the return value.
        Assert.Equal(expected, guid != Guid.Empty);
    }

    /// <summary>
    /// The rooted path /tmp/menu.txt matters because on Unix the Uri class accepts it as an
    /// absolute file URI. The text itself has to carry a scheme to pass.
    /// </summary>
    [Theory]
    [InlineData("https://brasserio.example/news", true)]
    [InlineData("mailto:chef@brasserio.example", true)]
    [InlineData("file:///tmp/menu.txt", true)]
    [InlineData("/tmp/menu.txt", false)]
    [InlineData("brasserio.example/news", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void IsUrl_requires_an_absolute_uri_with_its_scheme(string? text, bool expected) =>
        Assert.Equal(expected, text.IsUrl());

    /// <summary>
    /// Text starting with a digit has no case to change and comes back as it was. Null stays null,
    /// so callers still have to expect it.
    /// </summary>
    [Theory]
    [InlineData("Hello", "hello", "Hello")]
    [InlineData("hello", "hello", "Hello")]
    [InlineData("1st", "1st", "1st")]
    [InlineData("", "", "")]
    [InlineData(null, null, null)]
    public void First_character_case_changes_only_the_first_character(string? input, string? lower, string? upper)
    {
        Assert.Equal(lower, input.FirstCharToLower());
        Assert.Equal(upper, input.FirstCharToUpper());
    }
}
