/*
 * Creates the temporary income boost once, at construction, and returns that instance for live and
 * idle income, so both change together.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Boosts;

public sealed class IncomeBoostCollectionModel(IFactory<GlobalTemporaryIncomeBoostFactorModel> factory) : IIncomeBoostCollectionProvider
{
    private readonly IBoostFactorProvider _globalTemporary = factory.Create();

    public IBoostFactorProvider GlobalTemporaryIncomeBoostProvider => _globalTemporary;
    public IBoostFactorProvider IdleIncomeBoostProvider => _globalTemporary;
}
