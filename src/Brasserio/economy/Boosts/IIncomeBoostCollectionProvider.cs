namespace Brasserio.Features.Boosts;

public interface IIncomeBoostCollectionProvider
{
    IBoostFactorProvider GlobalTemporaryIncomeBoostProvider { get; }

    /// <summary>Idle income is boosted by the same provider as live income.</summary>
    IBoostFactorProvider IdleIncomeBoostProvider { get; }
}
