/*
 * Fetches the event season scheduled now; the request is built when the method is called, and a
 * null answer passes through as a null season.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.LiveEvents;

public sealed class EventSeasonBackendService(ICloudScriptRequestFactory requests, IEventSeasonConnection connection) : IEventSeasonBackendService
{
    public Observable<EventSeasonDto?> GetActiveEventSeason() =>
        connection.GetActiveEventSeason(requests.CreateActiveEventSeasonRequest()).Select(answer => answer?.ActiveEvent);
}
