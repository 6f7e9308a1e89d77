namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// The privacy choice of a build whose consent prompt asks nothing: no consent was given, so no personal data is
/// sold or shared.
/// </summary>
public sealed class NoDataSellingConsent : IDataPrivacyService
{
    public bool DataSellingAllowed => false;
}
