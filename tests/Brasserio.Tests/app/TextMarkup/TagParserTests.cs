/*
 * Pins the exact markup that text placeholders and the sprite, link and no-break helpers produce.
 * Terms go through TagParser.ReplaceTags, while the other tests compare the tag list and
 * ready-made strings directly. The constructor runs before each case, so the language set-up is in
 * place before any text is made.
 */
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.App.TextMarkup;

public class TagParserTests
{
    public TagParserTests() => EnglishOnlyLanguage.UseForThisTest();

    /// <summary>
    /// A bare C tag closes whichever colour is open. C_BNS is the beginning of C_BNS_DRK, yet each
    /// must get its own colour, so matching by prefix fails. Unknown names and lower-case ones stay
    /// in the text unchanged.
    /// </summary>
    [Theory]
    [InlineData("<C_HIL>Tables<C>", "<color=#4A86E8>Tables</color>")]
    [InlineData("<C_ATN>x<C>", "<color=#E83B3B>x</color>")]
    [InlineData("<C_RED>x<C>", "<color=#E83B3B>x</color>")]
    [InlineData("<C_BNS_DRK>x<C> <C_BNS>y<C>", "<color=#C54718>x</color> <color=#F88940>y</color>")]
    [InlineData("Pay 5 <S_GEM>", "Pay 5 <sprite=\"InLineSpriteSheet\" name=\"Gem\">")]
    [InlineData("<S_CP><S_CLOCK>", "<sprite=\"InLineSpriteSheet\" name=\"CustomerPoints\"><sprite=\"InLineSpriteSheet\" name=\"Clock\">")]
    [InlineData("", "")]
    [InlineData("plain text", "plain text")]
    [InlineData("<C_NOPE>kept<c_hil>", "<C_NOPE>kept<c_hil>")]
    public void Placeholders_become_colour_and_sprite_tags(string term, string expected) =>
        Assert.Equal(expected, TagParser.ReplaceTags(term));

    [Fact]
    public void All_tags_list_the_four_sprites_first_then_the_colours()
    {
        var tags = TagParser.GetAllTags().ToArray();
        // Four sprites and twelve colours. A new tag changes this count, while the order is fixed
        // only for the first five.
        Assert.Equal(16, tags.Length);
        Assert.Equal(new[] { "<S_GEM>", "<S_ATN>", "<S_CLOCK>", "<S_CP>", "<C_HIL>" }, tags[..5]);
    }

    [Fact]
    public void Sprites_link_and_no_break_write_the_toolkit_markup()
    {
        Assert.Equal("<sprite=\"InLineSpriteSheet\" name=\"Booth\">", InLineSprite.Table);
        Assert.Equal("<sprite=\"InLineSpriteSheet\" name=\"Small Chest_Closed\">", InLineSprite.SmallChestClosed);
        Assert.Equal("<link=\"https://example.org/terms\"><color=blue><u>Terms</color></u></link>",
            LocalizationService.LinkTag("Terms", "https://example.org/terms"));
        Assert.Equal("<nobr>5 min</nobr>", LocalizationService.WrapNoBreak("5 min"));
    }
}
