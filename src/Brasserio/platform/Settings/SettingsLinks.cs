using Brasserio.Packages.Device;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Settings;

/// <summary>The pages the settings' links open: sections of the game's own page.</summary>
public sealed record SettingsLinks(string PrivacyPolicy, string TermsAndConditions, string Imprint, string Facebook, string Instagram, string Twitter)
{
    public static SettingsLinks Shipped { get; } = new(
        GameLinks.PrivacyPolicyUrl,
        GameLinks.TermsOfUseUrl,
        GamePage.Section("imprint"),
        GamePage.Section("follow"),
        GamePage.Section("follow"),
        GamePage.Section("follow"));
}
