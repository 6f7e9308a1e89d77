using Brasserio.Features.EventSeasons;
using R3;

namespace Brasserio.Services.Backend.LiveEvents;

public interface IEventSeasonBackendService
{
    /// <summary>The event season scheduled now, or null for none (or an unanswered poll), then completion.</summary>
    Observable<EventSeasonDto?> GetActiveEventSeason();
}
