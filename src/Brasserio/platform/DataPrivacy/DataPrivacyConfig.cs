using Brasserio.Services.Localization;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The publisher's legal pages, as the build ships them, and the consent age.</summary>
public sealed class DataPrivacyConfig : IDataPrivacyConfig
{
    public string URLTermsOfUse => GameLinks.TermsOfUseUrl;
    public string URLPrivacyPolicy => GameLinks.PrivacyPolicyUrl;
    public string URLPartners => GameLinks.PartnersUrl;
    public int MinConsentAge => 16;
}
