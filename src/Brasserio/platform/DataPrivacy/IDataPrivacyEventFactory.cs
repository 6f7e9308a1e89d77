/*
 * Builds the analytics payload that carries the age and both permissions.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.DataPrivacy;

public interface IDataPrivacyEventFactory
{
    IDataPlatformPayload CreatePrivacyStateChangedPayload(int userAge, bool personalizedDataAllowed, bool dataSellingAllowed);
}
