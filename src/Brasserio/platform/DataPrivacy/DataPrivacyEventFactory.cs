/*
 * Packs the age and both permissions, just as the caller passes them, into the payload that
 * DataPrivacyService publishes.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.DataPrivacy;

public sealed class DataPrivacyEventFactory : IDataPrivacyEventFactory
{
    public IDataPlatformPayload CreatePrivacyStateChangedPayload(int userAge, bool personalizedDataAllowed, bool dataSellingAllowed) =>
        new PrivacyStateChangedPayload("", "", userAge, personalizedDataAllowed, dataSellingAllowed);
}
