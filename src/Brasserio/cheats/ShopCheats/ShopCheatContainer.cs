using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Currencies;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.IapClient;

namespace Brasserio.Features.ShopCheats;

/// <summary>The shop's packages bought for nothing, store purchases started, and the queued store purchases handed over at once.</summary>
[Category("Shop")]
public sealed class ShopCheatContainer(IIapPackageCollectionProvider iaps, IIgpPackageCollectionProvider igps, ICurrencyCollectionProvider currencies,
    IDisposer disposer, IDebugPurchaseHandler purchases, ILogger logger) : AbstractCheatContainer(disposer)
{
    [Sort(10), DisplayName("IGP Id")]
    public IgpId IgpId { get; set; } = IgpId.CollectibleCardChest0;

    // The price is handed over in the package's own currency first, so the ordinary purchase costs nothing net: a
    // package priced in chain coins or manager points must not be paid in gems.
    [Sort(11), DisplayName("Buy IGP")]
    public void BuyIGP()
    {
        var package = igps.GetModifier(IgpId);
        currencies.Item(package.CurrencyType).Add(package.Cost);
        package.Purchase();
    }

    [Sort(20), DisplayName("IAP Id")]
    public IapId IapId { get; set; } = IapId.NoAds;

    [Sort(21), DisplayName("Buy IAP")]
    public void BuyIAP()
    {
        if (iaps.TryGetModifier(IapId, out var package)) package.Purchase();
        else logger.Error($"[Cheats] No real-money package {IapId} is on sale here.");
    }

    [Sort(40), DisplayName("Flush Pending Purchases")]
    public void FlushPendingPurchases() => purchases.FlushPendingPurchases();
}
