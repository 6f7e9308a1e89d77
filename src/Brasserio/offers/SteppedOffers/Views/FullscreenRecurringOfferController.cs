/*
 * Adds typed access to a recurring offer on top of the stepped offer popup, whose step, purchase
 * and closing logic it leaves unchanged.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using Brasserio.Services.Network;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>The popup of a recurring offer.</summary>
public abstract class FullscreenRecurringOfferController<TView>(Lazy<TView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
    IDisposer disposer, IRewardItemToolTipFactory toolTips, IIapPackageCollectionProvider packages, IIapService store, INetworkConnectionService network,
    TimeProvider clock, IRecurringOfferModifier offer)
    : FullscreenSteppedOfferController<TView>(view, panelOpenStrategy, openPanelService, disposer, toolTips, packages, store, network, clock, offer)
    where TView : FullscreenSteppedOfferView
{
    /// <summary>
    /// The same instance that the base class holds as OfferModifier, kept under its narrower type
    /// so that subclasses can reach the recurring members without a cast.
    /// </summary>
    public IRecurringOfferModifier RecurringOfferModifier { get; } = offer;
}
