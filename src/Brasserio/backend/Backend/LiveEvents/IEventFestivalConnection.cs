using Brasserio.Contracts.Player;
using Brasserio.Features.EventFestivals;
using Brasserio.Packages.Promises;

namespace Brasserio.Services.Backend.LiveEvents;

public interface IEventFestivalConnection
{
    /// <summary>
    /// Starts the call at once: resolves with the scheduled festival or null for none, rejects with the call's failure.
    /// Only the newest call delivers; an earlier one still running is rejected as cancelled.
    /// </summary>
    IPromise<EventFestivalDto?> GetActiveEventFestival(ActiveEventFestivalRequest request);
}
