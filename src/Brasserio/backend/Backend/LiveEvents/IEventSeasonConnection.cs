using Brasserio.Contracts.Player;
using Brasserio.Services.Backend.PlayFab.Dtos.Responses;
using R3;

namespace Brasserio.Services.Backend.LiveEvents;

public interface IEventSeasonConnection
{
    /// <summary>One answer, or null when the function returned nothing or the call failed; never fails.</summary>
    Observable<ActiveEventSeasonResponse?> GetActiveEventSeason(ActiveEventSeasonRequest request);
}
