/*
 * Decides which currency pays for the manager chest and buys it. The constructor looks up two
 * packages, one per currency, and the wallet each is paid from; Initialize then follows both
 * wallets and keeps the currency, the gem affordability and the purchasability up to date.
 * PurchaseManager acts on the currency worked out last, so it depends on Initialize having run.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.IgpPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>
/// The manager chest of the managers overview. It is paid in manager points only while they cover its price and
/// otherwise in gems, so a player holding a few points is not sent into a purchase that cannot succeed.
/// </summary>
public sealed class ManagersOverviewModel : AbstractDisposableFeature, IManagersOverviewModifier, IInitializable
{
    public const IgpId GemsManagerChestIgpId = IgpId.ManagerChest0;
    public const IgpId ManagerPointsManagerChestIgpId = IgpId.ManagerChest1;

    private readonly IIgpPackageModifier _gemsChest;
    private readonly IIgpPackageModifier _managerPointsChest;
    private readonly ICurrencyProvider _gems;
    private readonly ICurrencyProvider _managerPoints;
    /// <summary>
    /// Cash means not decided yet: PurchaseManager returns false for it.
    /// </summary>
    private readonly ReactiveProperty<CurrencyType> _currencyType = new(Currencies.CurrencyType.Cash, EnumEquality<CurrencyType>.Instance);
    private readonly ReactiveProperty<bool> _canAffordGemsCost = new();
    private readonly ReactiveProperty<bool> _canPurchase = new();

    public ManagersOverviewModel(IIgpPackageCollectionProvider packages, ICurrencyCollectionProvider currencies)
    {
        foreach (var property in new IDisposable[] { _currencyType, _canAffordGemsCost, _canPurchase }) property.AddTo(Disposer);
        _gemsChest = packages[GemsManagerChestIgpId];
        _managerPointsChest = packages[ManagerPointsManagerChestIgpId];
        GemsCost = _gemsChest.Cost;
        ManagerPointsCost = _managerPointsChest.Cost;
        // The wallet follows the package's own currency, while Initialize reports fixed currency
        // types, so a package moved to another currency needs a change there too.
        _gems = currencies.Modifiers[_gemsChest.CurrencyType];
        _managerPoints = currencies.Modifiers[_managerPointsChest.CurrencyType];
    }

    public ReadOnlyReactiveProperty<CurrencyType> CurrencyType => _currencyType;
    public ReadOnlyReactiveProperty<bool> CanAffordGemsCost => _canAffordGemsCost;
    public ReadOnlyReactiveProperty<bool> CanPurchase => _canPurchase;
    public double GemsCost { get; }
    public double ManagerPointsCost { get; }

    public void Initialize()
    {
        // Subscribed first, so that the combination below starts from a gem flag already worked
        // out where the amount is known.
        _gems.Amount.Subscribe(_ => _canAffordGemsCost.Value = _gems.CanAfford(GemsCost)).AddTo(Disposer);
        // The amount serves only as a signal; affordability is asked of the wallet. With points
        // short and gems enough this gives Gems and true; with both short, Gems and false.
        _managerPoints.Amount.CombineLatest(_canAffordGemsCost, (_, gems) => (points: _managerPoints.CanAfford(ManagerPointsCost), gems))
            .Subscribe(state =>
            {
                _currencyType.Value = state.points ? Currencies.CurrencyType.ManagerPoints : Currencies.CurrencyType.Gems;
                _canPurchase.Value = state.points || state.gems;
            }).AddTo(Disposer);
    }

    /// <summary>
    /// CanPurchase is not consulted here; the result is whatever the chosen package's Purchase
    /// returns.
    /// </summary>
    public bool PurchaseManager() => _currencyType.Value switch
    {
        Currencies.CurrencyType.ManagerPoints => _managerPointsChest.Purchase(),
        Currencies.CurrencyType.Gems => _gemsChest.Purchase(),
        _ => false,
    };
}
