/*
 * Holds the data of one floating amount and signals each show. ShowAmountAt stores the currency,
 * amount and position and then fires the signal; the controller answers by reading them back and
 * setting the active flag, by which the pool finds a free item.
 */
using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.CurrencyGain;

/// <summary>One floating amount of the pool: what it shows and where, and whether it is on screen.</summary>
public sealed class FloatingCurrencyItemModel : AbstractDisposableFeature, IFloatingCurrencyItemModifier
{
    private readonly Subject<Unit> _onShowAmount = new();

    private FloatingCurrencyItemModel() => _onShowAmount.AddTo(Disposer);

    public bool IsActive { get; private set; }
    public CurrencyType CurrencyType { get; private set; }
    public double Amount { get; private set; }
    public Vector3 Position { get; private set; }
    public Observable<Unit> OnShowAmount => _onShowAmount;

    /// <summary>
    /// Set by the controller rather than by ShowAmountAt, so an item whose text is not found stays
    /// free.
    /// </summary>
    public void SetIsActive(bool value) => IsActive = value;

    public void ShowAmountAt(CurrencyType type, double amount, Vector3 position)
    {
        CurrencyType = type;
        Amount = amount;
        Position = position;
        // Fired last: subscribers run inside this call and read the three values just stored.
        _onShowAmount.OnNext(Unit.Default);
    }

    public sealed class Factory(IDisposer disposer) : IFactory<FloatingCurrencyItemModel>
    {
        public FloatingCurrencyItemModel Create()
        {
            var model = new FloatingCurrencyItemModel();
            model.Inject(disposer);
            return model;
        }
    }
}
