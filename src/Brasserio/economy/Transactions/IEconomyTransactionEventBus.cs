/*
 * Combines the bus and source interfaces for economy transaction payloads into one type.
 */
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Transactions;

public interface IEconomyTransactionEventBus : IDedicatedEventBus<EconomyTransactionPayload>, IDedicatedEventSource<EconomyTransactionPayload>;
