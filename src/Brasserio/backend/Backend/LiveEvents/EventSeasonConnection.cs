using Brasserio.Contracts.Player;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Backend.PlayFab.Dtos.Responses;
using R3;

namespace Brasserio.Services.Backend.LiveEvents;

/// <summary>Each subscription asks the backend anew; disposing it stops the delivery, not the call.</summary>
public sealed class EventSeasonConnection(ICloudScriptRequestExecutor executor, ILogger logger) : IEventSeasonConnection
{
    public Observable<ActiveEventSeasonResponse?> GetActiveEventSeason(ActiveEventSeasonRequest request) =>
        LiveEventPoll.OrNull<ActiveEventSeasonResponse>(executor, logger, LiveEventFunctions.GetActiveEventSeason, request);
}
