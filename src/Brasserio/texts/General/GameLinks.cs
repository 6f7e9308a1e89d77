using Brasserio.Packages.Device;

namespace Brasserio.Services.Localization;

/// <summary>The publisher's pages and addresses that texts point the player to.</summary>
public static class GameLinks
{
    public const string PrivacyPolicyUrl = "https://www.orlundgames.com/privacy-policy";
    public const string TermsOfUseUrl = "https://www.orlundgames.com/terms-and-conditions";
    public const string PartnersUrl = "https://www.orlundgames.com/cookies-and-partners";
    public const string SupportEmailAddress = "support@orlundgames.com";

    /// <summary>The store page; the empty "hl" lets the store pick the player's language.</summary>
    public const string GooglePlayStoreUrl = "https://play.google.com/store/apps/details?id=" + AppStoreHelper.AndroidStoreID + "&hl=";
}
