/*
 * Gets the active event festival by building its request with the factory and returning the
 * connection's promise for it unchanged.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Packages.Promises;
using Brasserio.Services.Backend.PlayFab;

namespace Brasserio.Services.Backend.LiveEvents;

public sealed class EventFestivalBackendService(ICloudScriptRequestFactory requests, IEventFestivalConnection connection) : IEventFestivalBackendService
{
    public IPromise<EventFestivalDto?> GetActiveEventFestival() => connection.GetActiveEventFestival(requests.CreateActiveEventFestivalRequest());
}
