namespace Brasserio.Features.Idle;

public interface IIdleTransactionModifier : IIdleTransactionProvider
{
    /// <summary>Pays the current restaurant's stored idle time, less its wages and marketing, and resets it.</summary>
    void CollectIdleCash();

    /// <summary>One more profit: doubles it. A loss is never multiplied.</summary>
    void CollectRewardedVideoMultiplication();

    /// <summary>Two more profits: triples it.</summary>
    void CollectPurchasedMultiplication();
}
