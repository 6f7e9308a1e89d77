using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>Every event season the backend ever reported, and which of them is current.</summary>
public interface IEventSeasonCollectionPersistence : IRecordPersistence<EventSeasonCollectionSavegame>
{
    /// <summary>
    /// The running season with the latest start (the first stored on equal starts), else the default season. Chosen when
    /// the savegame scope is built and after every add, not as time passes.
    /// </summary>
    ReadOnlyReactiveProperty<IEventSeasonPersistence> Current { get; }

    /// <summary>One per stored season, in the order of arrival.</summary>
    IReadOnlyList<IEventSeasonPersistence> All { get; }

    /// <summary>Stores a season whose id is not stored yet and tells <see cref="Current"/> even when it stays; false, changing nothing, for a known id.</summary>
    bool TryAdd(EventSeasonDto eventSeason);
}
