using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Panels;

namespace Brasserio.Features.Milestones;

/// <summary>
/// The gift box of a reached milestone. Reaching one opens it by itself, so in a tutorial's lesson it waits for the
/// lesson's end: over the lesson's panel it hid the close the arrow points at, and under the arrow's blocker neither
/// could be pressed.
/// </summary>
public sealed class MilestoneClaimPanelView(PanelCanvas canvas) : AnimatedGiftBoxPanelView(canvas, "MilestoneClaimPanel"), ISelfOpeningPanel;
