using Brasserio.Features.Panels;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>The recurring NoAds deal's popup: NoAds and an advanced chest.</summary>
public sealed class FullscreenNoAdUpsellOfferView(PanelCanvas canvas) : FullscreenSteppedOfferView(canvas, nameof(FullscreenNoAdUpsellOfferView));
