using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.CurrencyGain;

/// <summary>
/// Credits money earned in play to its currency and, given a point of the world, floats the amount there. The
/// credit always comes first: a floating text that fails cannot take back or block what was earned.
/// </summary>
public sealed class CurrencyGainModel : AbstractDisposableFeature,
    ICurrencyGainModifier, ICashGainModifier, ICustomerPointGainModifier, IRevenueNotificationProvider
{
    private readonly Lazy<ICurrencyCollectionProvider> _currencies;
    private readonly IFloatingCurrencyModifier _floatingCurrency;
    private readonly Subject<(AreaType AreaType, double Amount)> _revenue = new();

    // The currencies are taken at the first gain: earners such as the cash jar are built with the scope, and a
    // savegame without every currency's record must still reach the game before anything is earned.
    public CurrencyGainModel(Lazy<ICurrencyCollectionProvider> currencies, IFloatingCurrencyModifier floatingCurrency)
    {
        _currencies = currencies;
        _floatingCurrency = floatingCurrency;
        _revenue.AddTo(Disposer);
    }

    public Observable<(AreaType AreaType, double Amount)> OnReceivedRevenueBySource => _revenue;

    public void GainCurrencyAmount(CurrencyType type, double amount, Vector3 position)
    {
        Credit(type, amount);
        _floatingCurrency.ShowAmountAt(type, amount, position);
    }

    public void GainCurrencyAmount(CurrencyType type, double amount) => Credit(type, amount);

    public void GainCashAmount(double amount) => Credit(CurrencyType.Cash, amount);

    public void GainCashAmount(double amount, Vector3 position) => GainCurrencyAmount(CurrencyType.Cash, amount, position);

    public void GainCustomerPointAmount(double amount, Vector3 position) => GainCurrencyAmount(CurrencyType.CustomerPoints, amount, position);

    public void GainRevenueAmount(double amount, AreaType areaType)
    {
        Credit(CurrencyType.Cash, amount);
        _revenue.OnNext((areaType, amount));
    }

    // A type the collection does not hold fails here, before anything is credited.
    private void Credit(CurrencyType type, double amount) => _currencies.Value.Modifiers[type].Add(amount);
}
