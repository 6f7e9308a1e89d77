using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Panels;

namespace Brasserio.Features.SurpriseGifts;

/// <summary>The gift box that opens into the surprise gift.</summary>
public sealed class SurpriseGiftClaimPanelView(PanelCanvas canvas) : AnimatedGiftBoxPanelView(canvas, "SurpriseGiftClaimPanel");
