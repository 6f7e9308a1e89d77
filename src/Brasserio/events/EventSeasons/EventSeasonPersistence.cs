using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>Wraps one stored season; each sub-persistence writes into its part of the same record.</summary>
public sealed class EventSeasonPersistence : IEventSeasonPersistence
{
    public EventSeasonPersistence(EventSeasonSavegame savegame,
        IFactory<EventSeasonMetaSavegame, EventSeasonMetaPersistence> metas,
        IFactory<EventSeasonObjectiveSavegame, EventSeasonObjectivePersistence> objectives,
        IFactory<GameItemCollectionSavegame, GameItemCollectionPersistence> gameItems,
        IFactory<IapPackageCollectionSavegame, IapPackageCollectionPersistence> iapPackages)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        MetaPersistence = metas.Create(savegame.MetaSavegame);
        Objectives = savegame.ObjectiveSavegames.Select(record => (IEventSeasonObjectivePersistence)objectives.Create(record)).ToArray();
        GameItemCollectionPersistence = gameItems.Create(savegame.GameItemCollectionSavegame);
        IapPackageCollectionPersistence = iapPackages.Create(savegame.IapPackageCollectionSavegame);
        // Savegames from before the flag paid the pass's points with the purchase: an owned pass there was paid.
        savegame.MetaSavegame.HasReceivedPassPoints ??= IapPackageCollectionPersistence.Contains(IapId.Event_Season_Pass)
            && IapPackageCollectionPersistence[IapId.Event_Season_Pass].IsOwned.Value;
    }

    public EventSeasonSavegame Savegame { get; }
    public IEventSeasonMetaPersistence MetaPersistence { get; }
    public IReadOnlyList<IEventSeasonObjectivePersistence> Objectives { get; }
    public IGameItemCollectionPersistence GameItemCollectionPersistence { get; }
    public IIapPackageCollectionPersistence IapPackageCollectionPersistence { get; }

    /// <summary>Builds the persistence over a record the caller chooses (a list entry, the default season).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventSeasonSavegame, EventSeasonPersistence>(scope);
}
