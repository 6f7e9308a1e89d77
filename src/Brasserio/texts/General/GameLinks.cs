using Brasserio.Packages.Device;

namespace Brasserio.Services.Localization;

/// <summary>
/// The pages texts and buttons point the player to: sections of the page the game ships beside itself (the game has no
/// web site of its own to send anyone to), and the support desk's address.
/// </summary>
public static class GameLinks
{
    public static string PrivacyPolicyUrl => GamePage.Section("privacy");
    public static string TermsOfUseUrl => GamePage.Section("terms");
    public static string PartnersUrl => GamePage.Section("partners");
    public const string SupportEmailAddress = "support@orlundgames.com";

    /// <summary>Where a player who is asked to update learns how.</summary>
    public static string GooglePlayStoreUrl => GamePage.Section("update");
}
