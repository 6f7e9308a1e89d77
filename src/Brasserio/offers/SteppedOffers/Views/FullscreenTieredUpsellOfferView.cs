using Brasserio.Features.Panels;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>The upsell deal's popup: an income boost and offline time.</summary>
public sealed class FullscreenTieredUpsellOfferView(PanelCanvas canvas) : FullscreenSteppedOfferView(canvas, nameof(FullscreenTieredUpsellOfferView));
