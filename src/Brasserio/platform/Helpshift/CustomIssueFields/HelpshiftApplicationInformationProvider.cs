using System.Globalization;
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.Localization;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>The game's version, and the country of the machine's locale as a two-letter region.</summary>
public sealed class HelpshiftApplicationInformationProvider(IApplicationPlatform platform, ILanguageService language)
    : IApplicationVersionProvider, ICountryCodeProvider
{
    public string GetApplicationVersion() => platform.Version;

    // The region of the locale ("US" for en-US), not the locale itself; a locale without a region names no country.
    public string GetTwoLetterIsoCountryCode()
    {
        try
        {
            var culture = CultureInfo.GetCultureInfo(language.GetDeviceIsoLanguageCode());
            return culture.IsNeutralCulture || culture.Name.Length == 0 ? "" : new RegionInfo(culture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
