/*
 * Checks the social texts of LocalizationService: avatar categories, panel tabs, friend link
 * errors, gift steps, and plain numbers and dates. Terms without a set answer come back as their
 * bracketed key, so two methods that return equal text have asked for the same term. Most lookups
 * refuse unknown values with an exception, while friend link errors fall back to a general
 * message. The values placed into a term are read back through Terms.ValuesOf, and Terms.Requests
 * shows whether the catalogue was asked at all.
 */
using System.Globalization;
using Brasserio.Features.Customization;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Social;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Social;

public class SocialTextsTests : CatalogueFixture
{
    /// <summary>
    /// Keys may differ from the category names in number or spelling: Mouth asks for Mouths, and
    /// ShortHairStyles for ShortHairstyles. Marks and None have no title and must be refused, which
    /// the null key stands for.
    /// </summary>
    [Theory]
    [InlineData(AvatarSkinSlotCategory.Skin, "Skin")]
    [InlineData(AvatarSkinSlotCategory.Mouth, "Mouths")]
    [InlineData(AvatarSkinSlotCategory.ShortHairStyles, "ShortHairstyles")]
    [InlineData(AvatarSkinSlotCategory.LongHairStyles, "LongHairstyles")]
    [InlineData(AvatarSkinSlotCategory.Clothes, "Clothes")]
    [InlineData(AvatarSkinSlotCategory.ShirtsAndSuits, "ShirtsAndSuits")]
    [InlineData(AvatarSkinSlotCategory.Marks, null)]
    [InlineData(AvatarSkinSlotCategory.None, null)]
    public void Avatar_categories_are_titled(AvatarSkinSlotCategory category, string? key)
    {
        if (key is null)
            Assert.Equal("category", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AvatarCustomizationSlotsCategoryTitle(category)).ParamName);
        else Assert.Equal("[" + key + "]", LocalizationService.AvatarCustomizationSlotsCategoryTitle(category));
    }

    [Fact]
    public void Tabs_share_their_terms_with_the_plain_labels()
    {
        // Comparing two results instead of a literal key ties the tab to the category: if one of
        // them moved to another term, the two would no longer agree.
        Assert.Equal(LocalizationService.AvatarCustomizationSlotsCategoryTitle(AvatarSkinSlotCategory.Clothes),
            LocalizationService.AvatarSkinCategoryTabTitle(AvatarSkinCategoryTabType.Clothes));
        Assert.Equal("[DNA]", LocalizationService.AvatarSkinCategoryTabTitle(AvatarSkinCategoryTabType.DNA));
        Assert.Equal("tabType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AvatarSkinCategoryTabTitle(AvatarSkinCategoryTabType.None)).ParamName);
        Assert.Equal("[Customize]", LocalizationService.SocialPanelTabTitle(SocialTabType.Customization));
        Assert.Equal(LocalizationService.Friends(), LocalizationService.SocialPanelTabTitle(SocialTabType.Friends));
        Assert.Equal(LocalizationService.Leaderboard(), LocalizationService.SocialPanelTabTitle(SocialTabType.Leaderboard));
        Assert.Equal("tabType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.SocialPanelTabTitle(SocialTabType.None)).ParamName);
    }

    /// <summary>
    /// The message is shown for a link that has already failed, so this lookup must not throw as
    /// well. InputError and the cast value 7 both end in ErrorUnknown, and NoConnection keeps its
    /// own text.
    /// </summary>
    [Theory]
    [InlineData(FriendLinkError.NoConnection, "ErrorNoConnection")]
    [InlineData(FriendLinkError.Unknown, "ErrorUnknown")]
    [InlineData(FriendLinkError.InputError, "ErrorUnknown")]
    [InlineData((FriendLinkError)7, "ErrorUnknown")]
    public void Friend_link_errors_never_fail(FriendLinkError error, string key) =>
        Assert.Equal("[" + key + "]", LocalizationService.FriendLinkErrorMessage(error));

    /// <summary>
    /// Seconds are divided by 60 and the rest is dropped, never rounded: 150 s is 2.5 minutes and
    /// gives 2, and 59 s gives 0.
    /// </summary>
    [Theory]
    [InlineData(5400d, 90)]
    [InlineData(150d, 2)]
    [InlineData(59d, 0)]
    public void The_friend_boost_lasts_whole_minutes(double seconds, int minutes)
    {
        LocalizationService.FriendsInfo3(seconds);
        Assert.Equal([minutes], Terms.ValuesOf("FriendsInfo3"));
    }

    [Fact]
    public void Surprise_gift_steps_run_from_0_to_4()
    {
        for (var step = 0; step < 5; step++)
            Assert.Equal($"[SurpriseGiftDescriptionStep{step}]", LocalizationService.SurpriseGiftStepDescription(step));
        // The whole message is compared. .NET appends the parameter name to the message of an
        // ArgumentOutOfRangeException that has one, so this equality holds only while the
        // exception is created without a parameter name.
        Assert.Equal("No Description setup for Current Step: 5",
            Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.SurpriseGiftStepDescription(5)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.SurpriseGiftStepDescription(-1));
    }

    [Fact]
    public void Numbers_and_dates_need_no_term_and_read_alike_on_every_machine()
    {
        Assert.Equal("2.5", LocalizationService.Number(2.5));
        Assert.Equal("-3", LocalizationService.Number(-3));
        // Month comes first, with a four-digit year and slashes, whatever the culture of the
        // thread.
        Assert.Equal("12/26/2026", LocalizationService.Date(new DateTime(2026, 12, 26)));
        // Confirms that the test runs under German culture, where 2.5 would read "2,5" and the
        // date would use dots. Without this the assertions above could pass merely because the
        // machine is set to English.
        Assert.Equal("de-DE", CultureInfo.CurrentCulture.Name);
        // An empty request list shows that numbers and dates are formatted without asking the
        // catalogue for a term.
        Assert.Empty(Terms.Requests);
    }

    [Fact]
    public void The_name_length_error_passes_its_bounds()
    {
        LocalizationService.CustomizeNameErrorLength(3, 25);
        // The lower bound comes first and the upper second, matching the order of the arguments.
        Assert.Equal([3, 25], Terms.ValuesOf("CustomizeNameErrorLength"));
    }
}
