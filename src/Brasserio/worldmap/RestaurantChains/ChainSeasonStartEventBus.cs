/*
 * Signals, without a payload, that a new chain season has started.
 */
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Features.RestaurantChains;

public sealed class ChainSeasonStartEventBus : AbstractScopedEventBus<Unit>, IChainSeasonStartEventBus;
