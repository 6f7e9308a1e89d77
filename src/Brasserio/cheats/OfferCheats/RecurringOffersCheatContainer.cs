using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.OfferCheats;

/// <summary>A recurring offer's popup opened on demand, its current step's countdown started.</summary>
[Category("Recurring Offers")]
public sealed class RecurringOffersCheatContainer(IRecurringOfferCollectionProvider offers, IOpenPanelService panels, IDisposer disposer)
    : AbstractCheatContainer(disposer)
{
    // The selection above its button: the panel lists fields of one sort value after the buttons.
    [Sort(1), DisplayName("Select Recurring Offer Type to Open")]
    public RecurringOfferType RecurringOfferType { get; set; } = RecurringOfferType.NoAdOffer;

    [Sort(2), DisplayName("Open Selected Recurring Offer and Start Timer")]
    public void OpenTieredOffer()
    {
        if (RecurringOfferType != RecurringOfferType.NoAdOffer)
            throw new ArgumentOutOfRangeException(nameof(RecurringOfferType), RecurringOfferType, "No popup shows this recurring offer.");
        panels.OpenPanel<FullscreenNoAdUpsellOfferView>();
        offers[RecurringOfferType].CurrentStepModifier.CurrentValue?.StartTimer();
    }
}
