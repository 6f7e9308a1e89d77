using Brasserio.Features.EventFestivals;
using Brasserio.Packages.Promises;

namespace Brasserio.Services.Backend.LiveEvents;

public interface IEventFestivalBackendService
{
    /// <summary>The festival scheduled now, or null for none; rejected when the backend could not be asked.</summary>
    IPromise<EventFestivalDto?> GetActiveEventFestival();
}
