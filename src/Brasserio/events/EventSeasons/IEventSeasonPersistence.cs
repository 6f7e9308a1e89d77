using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>One stored season with everything that belongs to it.</summary>
public interface IEventSeasonPersistence : IRecordPersistence<EventSeasonSavegame>
{
    IEventSeasonMetaPersistence MetaPersistence { get; }

    /// <summary>One per milestone, in record order.</summary>
    IReadOnlyList<IEventSeasonObjectivePersistence> Objectives { get; }

    IGameItemCollectionPersistence GameItemCollectionPersistence { get; }
    IIapPackageCollectionPersistence IapPackageCollectionPersistence { get; }
}
