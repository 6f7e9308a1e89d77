/*
 * Shows currency balances as editable options and writes new ones through the debug modifiers.
 * Data runs in a loop: a setter or button calls SetAmount, the currency's Amount publishes, and
 * the subscription made in Mirror stores the value in a local field and raises the property
 * change. Getters read only those local copies, so a displayed value changes when the currency
 * reports it, not when the setter is called.
 */
using System.ComponentModel;
using System.Globalization;
using Brasserio.Features.Cheats;
using Brasserio.Features.Currencies;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.CurrencyCheats;

/// <summary>Sets the five currencies' balances; cash is the current restaurant's.</summary>
public sealed class CurrencyCheatContainer : AbstractCheatContainer
{
    /// <summary>
    /// Balances the buttons set, not sums they add: pressing one while holding more lowers the
    /// balance to this amount.
    /// </summary>
    public const double GiveMeCashAmount = 9e50;
    public const double GiveMeAmount = 9_000_000;

    private readonly IDebugCurrencyModifier _cash;
    private readonly IDebugCurrencyModifier _gems;
    private readonly IDebugCurrencyModifier _customerPoints;
    private readonly IDebugCurrencyModifier _chainCoins;
    private readonly IDebugCurrencyModifier _managerPoints;
    private double _cashAmount;
    private double _gemsAmount;
    private double _customerPointsAmount;
    private double _chainCoinsAmount;
    private double _managerPointsAmount;

    public CurrencyCheatContainer(ICurrencyCollectionProvider currencies, IDisposer disposer) : base(disposer)
    {
        // The lambda names the field to fill, and nameof must name the property that reads it, or
        // the change is announced for the wrong option. The first value can arrive before the
        // modifier field is assigned, which works because the callback touches only the amount.
        _cash = Mirror(currencies, CurrencyType.Cash, v => _cashAmount = v, nameof(Cash));
        _gems = Mirror(currencies, CurrencyType.Gems, v => _gemsAmount = v, nameof(Gems));
        _customerPoints = Mirror(currencies, CurrencyType.CustomerPoints, v => _customerPointsAmount = v, nameof(CustomerPoints));
        _chainCoins = Mirror(currencies, CurrencyType.ChainCoins, v => _chainCoinsAmount = v, nameof(ChainCoins));
        _managerPoints = Mirror(currencies, CurrencyType.ManagerPoints, v => _managerPointsAmount = v, nameof(ManagerPoints));
    }

    /// <summary>Shown and read in the invariant format, so what the field shows is what it parses on any machine.</summary>
    [Category("Cash"), Sort(10)]
    public string Cash
    {
        get => _cashAmount.ToString(CultureInfo.InvariantCulture);
        set
        {
            // Text that does not parse leaves the balance alone. NumberStyles.Float takes
            // exponents but no thousands separators: "1e6" sets 1000000, while "1,000" is ignored.
            if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)) _cash.SetAmount(amount);
        }
    }

    [Category("Cash"), Sort(11)]
    public void GiveMeCash() => _cash.SetAmount(GiveMeCashAmount);

    [Category("Cash"), Sort(20), DisplayName("Multiply Factor")]
    public double CashMultiplier { get; set; } = 10;

    /// <summary>
    /// Works from the mirrored balance: with 250 cash and the default factor of 10 it sets 2500. A
    /// factor of 0 empties the balance.
    /// </summary>
    [Category("Cash"), Sort(21)]
    public void MultiplyCash() => _cash.SetAmount(CashMultiplier * _cashAmount);

    [Category("Gems"), Sort(10)]
    public double Gems { get => _gemsAmount; set => _gems.SetAmount(value); }

    [Category("Gems"), Sort(11)]
    public void GiveMeGems() => _gems.SetAmount(GiveMeAmount);

    [Category("Customer Points"), Sort(10)]
    public double CustomerPoints { get => _customerPointsAmount; set => _customerPoints.SetAmount(value); }

    [Category("Customer Points"), Sort(11)]
    public void GiveMeCustomerPoints() => _customerPoints.SetAmount(GiveMeAmount);

    [Category("Chain Coins"), Sort(10)]
    public double ChainCoins { get => _chainCoinsAmount; set => _chainCoins.SetAmount(value); }

    [Category("Chain Coins"), Sort(11)]
    public void GiveMeChainCoins() => _chainCoins.SetAmount(GiveMeAmount);

    [Category("CVs"), Sort(10), DisplayName("CVs")]
    public double ManagerPoints { get => _managerPointsAmount; set => _managerPoints.SetAmount(value); }

    [Category("CVs"), Sort(11), DisplayName("Give Me CVs")]
    public void GiveMeManagerPoints() => _managerPoints.SetAmount(GiveMeAmount);

    // A reactive amount gives its value at once, so the field is filled before the panel first reads it.
    private IDebugCurrencyModifier Mirror(ICurrencyCollectionProvider currencies, CurrencyType type, Action<double> store, string option)
    {
        // The collection's item must also implement IDebugCurrencyModifier; otherwise the cast
        // throws and the container is not built.
        var currency = (IDebugCurrencyModifier)currencies.Item(type);
        currency.Amount.Subscribe(amount =>
        {
            store(amount);
            // Raised after the store, so a listener that reads the property at once gets the new
            // amount.
            OnPropertyChanged(option);
        }).AddTo(Disposer);
        return currency;
    }
}
