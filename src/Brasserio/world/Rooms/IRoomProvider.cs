using Brasserio.Features.Components;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Milestones;
using R3;

namespace Brasserio.Features.Rooms;

/// <summary>One room of the restaurant on screen: its unlock, its components and its milestones.</summary>
public interface IRoomProvider : IUnlockableFeatureProvider, IFeatureUnlockProvider, IAreaUpgradeableComponentsCollectionProvider,
    IMilestoneCollectionProvider
{
    /// <summary>The unlock cost after build-cost boosts.</summary>
    ReadOnlyReactiveProperty<double> Cost { get; }

    /// <summary>The power the room's components draw now.</summary>
    int RequiredPower { get; }
}
