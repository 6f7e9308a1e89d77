/*
 * Supplies the cash balance on top of AbstractCurrencyModel, adding only its type and a factory
 * for models over further records.
 */
using Brasserio.Packages.Logging;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Currencies;

public sealed class CashModel(ICashPersistence persistence, ILogger logger) : AbstractCurrencyModel(persistence, logger), ICashModifier
{
    public override CurrencyType CurrencyType => CurrencyType.Cash;

    /// <summary>The cash model of a background restaurant, over that restaurant's record.</summary>
    public sealed class Factory(IDisposer disposer, ILogger logger) : IFactory<ICashPersistence, CashModel>
    {
        public CashModel Create(ICashPersistence persistence)
        {
            var model = new CashModel(persistence, logger);
            // The constructor has already subscribed to the record, so the model shows its balance
            // before it receives the disposer.
            model.Inject(disposer);
            return model;
        }
    }
}
