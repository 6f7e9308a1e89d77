namespace Brasserio.Features.EventFestivals;

/// <summary>The cheat panel's hold on the festivals.</summary>
public interface IDebugEventFestivalCollectionModel
{
    /// <summary>Stores a festival of the panel's own (id -100 or below) and makes it current; the backend is no longer asked.</summary>
    void SetEventFestival(EventFestivalDto eventFestival);

    /// <summary>Asks the backend again at once, and goes on asking it.</summary>
    void FetchEventFestivals();
}
