using Brasserio.Services.Localization;

namespace Brasserio.Features.Settings;

/// <summary>The pages the settings' links open: the publisher's legal pages and the game's social pages.</summary>
public sealed record SettingsLinks(string PrivacyPolicy, string TermsAndConditions, string Imprint, string Facebook, string Instagram, string Twitter)
{
    public static SettingsLinks Shipped { get; } = new(
        GameLinks.PrivacyPolicyUrl,
        GameLinks.TermsOfUseUrl,
        "https://www.orlundgames.com/imprint",
        "https://www.facebook.com/brasseriogame",
        "https://www.instagram.com/brasseriogame",
        "https://twitter.com/brasseriogame");
}
