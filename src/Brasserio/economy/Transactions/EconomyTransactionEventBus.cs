/*
 * Closes the generic payload bus over the economy payload, adding no behaviour.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Transactions;

public sealed class EconomyTransactionEventBus : AbstractDataPlatformPayloadEventBus<EconomyTransactionPayload>, IEconomyTransactionEventBus;
