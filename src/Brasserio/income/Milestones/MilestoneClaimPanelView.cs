using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Panels;

namespace Brasserio.Features.Milestones;

/// <summary>The gift box of a reached milestone.</summary>
public sealed class MilestoneClaimPanelView(PanelCanvas canvas) : AnimatedGiftBoxPanelView(canvas, "MilestoneClaimPanel");
