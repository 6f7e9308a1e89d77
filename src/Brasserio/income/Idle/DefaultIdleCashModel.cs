using Brasserio.Features.Boosts;

namespace Brasserio.Features.Idle;

/// <summary>The rate of an area the restaurant does not have: always nothing.</summary>
public sealed class DefaultIdleCashModel(IIncomeBoostCollectionProvider incomeBoosts) : AbstractIdleCashModel(incomeBoosts);
