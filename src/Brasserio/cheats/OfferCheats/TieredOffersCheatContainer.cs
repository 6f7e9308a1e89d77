using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.OfferCheats;

/// <summary>A tiered offer's popup opened on demand, its current step's countdown started.</summary>
[Category("Tiered Offers")]
public sealed class TieredOffersCheatContainer(ITieredOfferCollectionProvider offers, IOpenPanelService panels, IDisposer disposer)
    : AbstractCheatContainer(disposer)
{
    // The selection above its button: the panel lists fields of one sort value after the buttons.
    [Sort(1), DisplayName("Select Tiered Offer Type to Open")]
    public TieredOfferType TieredOfferType { get; set; } = TieredOfferType.ExtremeConversionOffer;

    [Sort(2), DisplayName("Open Selected Tiered Offer and Start Timer")]
    public void OpenTieredOffer()
    {
        panels.OpenTieredOfferPopup(TieredOfferType);
        offers[TieredOfferType].CurrentStepModifier.CurrentValue?.StartTimer();
    }
}
