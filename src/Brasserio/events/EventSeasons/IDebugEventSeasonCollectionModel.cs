namespace Brasserio.Features.EventSeasons;

/// <summary>The cheat panel's hold on the event seasons.</summary>
public interface IDebugEventSeasonCollectionModel
{
    int Id { get; }

    /// <summary>Asks the backend again at once, and goes on asking it.</summary>
    void FetchEvent();

    /// <summary>Stores a season of the panel's own (id -100 or below) and makes it current; the backend is no longer asked.</summary>
    void SetEvent(EventSeasonDto eventSeason);
}
