using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Panels;

namespace Brasserio.Features.RecurringRewards;

/// <summary>The gift box that opens into the day's rewards.</summary>
public sealed class RecurringRewardsAnimatedPanelView(PanelCanvas canvas) : AnimatedGiftBoxPanelView(canvas, "RecurringRewardsAnimatedPanel");
