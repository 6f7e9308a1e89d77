/*
 * Reports an opened shop by event name alone, without further data.
 */
namespace Brasserio.Features.DataPlatform;

public sealed record ShopOpenedPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.ShopOpened);
}
