/*
 * Adds buying to the read-only upgrade state; ComponentUpgradeModel returns false when nothing was
 * bought.
 */
using Brasserio.Features.Transactions;

namespace Brasserio.Features.Components;

public interface IComponentUpgradeModifier : IComponentUpgradeProvider
{
    bool TryUpgrade(EconomyTransactionPayload payload);
}
