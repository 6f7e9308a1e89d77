/*
 * Maps a tiered offer type to the popup view that shows it and opens that panel. A type without a
 * case throws instead of opening nothing, so a new tiered offer needs its own case here.
 */
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>Which popup shows which tiered offer.</summary>
public static class TieredOfferPopups
{
    public static void OpenTieredOfferPopup(this IOpenPanelService panels, TieredOfferType type)
    {
        switch (type)
        {
            case TieredOfferType.ExtremeConversionOffer:
                panels.OpenPanel<FullscreenTieredConversionOfferView>();
                break;
            case TieredOfferType.UpsellOffer:
                panels.OpenPanel<FullscreenTieredUpsellOfferView>();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "No popup shows this tiered offer.");
        }
    }
}
