using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>Announces that a new chain season began and every chain restaurant was reset.</summary>
public interface IChainSeasonStartEventBus : IDedicatedEventBus<Unit>;
