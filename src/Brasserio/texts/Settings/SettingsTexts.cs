namespace Brasserio.Services.Localization;

/// <summary>The keys of what the settings panel and the pre-registration thank-you show; each is authored in every shipped language.</summary>
public static partial class LocalizationService
{
    public static readonly IReadOnlyList<string> SettingsTermKeys =
    [
        "ContactUs", "RestorePurchases", "Go", "Settings", "BatterySavingsMode", "FollowUs", "PrivacyPolicy", "TermsAndConditions", "Imprint",
        "SaveProgress", "Open", "On", "Off", "SwitchLanguage",
    ];

    public static readonly IReadOnlyList<string> PreregistrationTermKeys = ["PreregistrationRewardTitle", "ThankYouForPreregistering", "TapToContinue"];
}
