using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>Every festival the backend ever reported, and which of them is current.</summary>
public interface IEventFestivalCollectionPersistence : IRecordPersistence<EventFestivalCollectionSavegame>
{
    /// <summary>
    /// The running festival with the latest start, else the announced one with the latest start (the first stored on
    /// equal starts), else the placeholder. Chosen when the savegame scope is built and after every add, not as time passes.
    /// </summary>
    ReadOnlyReactiveProperty<IEventFestivalMetaContainerPersistence> Current { get; }

    /// <summary>One per stored festival, in the order of arrival.</summary>
    IReadOnlyList<IEventFestivalMetaContainerPersistence> All { get; }

    /// <summary>Stores a festival whose id is not stored yet; false, changing nothing, for a known id.</summary>
    bool TryAdd(EventFestivalDto eventFestival);
}
