using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Services.Network;

namespace Brasserio.Features.EventSeasons;

/// <summary>A season package bought once per season, owned by the current season's record.</summary>
public sealed class EventSeasonNonConsumableAvailabilityStrategy(IIapPackage package, IIapPackagePersistence persistence, IFeatureUnlockProvider unlock,
    INetworkConnectionService network, IEventSeasonCollectionModel seasons, IGameItemCollectionProvider gameItems)
    : LiveEventNonConsumableAvailabilityStrategy(package, persistence, unlock, network, seasons.MetaModel, gameItems);
