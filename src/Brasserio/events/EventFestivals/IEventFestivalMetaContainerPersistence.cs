/*
 * Ties one festival's savegame record to MetaPersistence, which reads its identity and dates and
 * keeps its counters.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>One stored festival.</summary>
public interface IEventFestivalMetaContainerPersistence : IRecordPersistence<EventFestivalMetaContainerSavegame>
{
    IEventFestivalMetaPersistence MetaPersistence { get; }
}
