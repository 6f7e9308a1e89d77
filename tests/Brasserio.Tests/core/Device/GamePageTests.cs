using Brasserio.Features.Settings;
using Brasserio.Packages.Device;
using Brasserio.Services.Localization;

namespace Brasserio.Tests.Core.Device;

/// <summary>The outside links: each opens a section the game's own page has, and no other local file can be opened.</summary>
public class GamePageTests
{
    public static TheoryData<string> Links
    {
        get
        {
            var links = SettingsLinks.Shipped;
            // Links that share a section are one case: xunit runs no two cases of the same value.
            string[] all = [GameLinks.PrivacyPolicyUrl, GameLinks.TermsOfUseUrl, GameLinks.PartnersUrl, GameLinks.GooglePlayStoreUrl,
                links.Imprint, links.Facebook, links.Instagram, links.Twitter, Services.InAppReview.NativeInAppReviewDesktop.StorePageOf(null!)];
            return new([.. all.Distinct()]);
        }
    }

    [Theory]
    [MemberData(nameof(Links))]
    public void Every_link_opens_a_section_of_the_page_the_game_ships(string link)
    {
        var uri = new Uri(link);

        Assert.True(GamePage.IsShippedPage(uri), $"{link} is not the game's page");
        Assert.Contains($"id=\"{uri.Fragment.TrimStart('#')}\"", File.ReadAllText(uri.LocalPath));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("file:///tmp/brasserio.html")]
    [InlineData("notepad")]
    public void No_other_local_file_or_bare_word_is_opened(string url) =>
        Assert.Throws<ArgumentException>(() => new SystemUrlOpener(a => a()).OpenUrl(url));
}
