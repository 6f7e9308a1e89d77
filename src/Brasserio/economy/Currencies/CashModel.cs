using Brasserio.Features.Currencies.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Currencies;

public sealed class CashModel(ICashPersistence persistence) : AbstractCurrencyModel(persistence), ICashModifier
{
    public override CurrencyType CurrencyType => CurrencyType.Cash;

    /// <summary>The cash model of a background restaurant, over that restaurant's record.</summary>
    public sealed class Factory(IDisposer disposer) : IFactory<ICashPersistence, CashModel>
    {
        public CashModel Create(ICashPersistence persistence)
        {
            var model = new CashModel(persistence);
            model.Inject(disposer);
            return model;
        }
    }
}
