/*
 * Carries the unlocked table's type as the body of a "TableUnlocked" event.
 */
using Brasserio.Features.DataPlatform;
using Brasserio.Features.Tables;

namespace Brasserio.Features.Analytics;

public sealed record TableUnlockedEventPayload(TableType TableType) : IDataPlatformPayload
{
    public string GetEventName() => "TableUnlocked";
}
