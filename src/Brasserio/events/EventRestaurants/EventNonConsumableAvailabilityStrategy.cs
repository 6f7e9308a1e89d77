using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Services.Network;

namespace Brasserio.Features.EventRestaurants;

/// <summary>A event package bought once per event, owned by the current event's record.</summary>
public sealed class EventNonConsumableAvailabilityStrategy(IIapPackage package, IIapPackagePersistence persistence, IFeatureUnlockProvider unlock,
    INetworkConnectionService network, IEventRestaurantCollectionProvider events, IGameItemCollectionProvider gameItems)
    : LiveEventNonConsumableAvailabilityStrategy(package, persistence, unlock, network, events.MetaProvider, gameItems);
