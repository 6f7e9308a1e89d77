using Brasserio.Features.DataPrivacy;
using Brasserio.Features.TrackingAuthorization;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>When the account was made, as the game scope last said, and the advertising id while the player allows personalised data.</summary>
public sealed class HelpshiftAccountDataProvider(IAdvertiserIdentifierService advertiser, IDataPrivacyService privacy)
    : IAccountProvider, IAdvertiserIdentifierProvider, IHelpshiftAccountCreatedModifier
{
    private DateTimeOffset _createdAt;

    public DateTimeOffset GetAccountCreatedDate() => _createdAt;

    // A date without a kind is the savegame's UTC time read back.
    public void SetAccountCreatedDate(DateTime date) =>
        _createdAt = date.Kind == DateTimeKind.Local ? new DateTimeOffset(date) : new DateTimeOffset(DateTime.SpecifyKind(date, DateTimeKind.Utc));

    public string GetAdvertiserId() => privacy.PersonalizedDataAllowed ? advertiser.AdvertisingId.CurrentValue : "";
}
