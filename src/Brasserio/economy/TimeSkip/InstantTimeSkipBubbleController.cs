/*
 * Binds the shared bubble behaviour to the time skip panel through the type argument; all logic
 * sits in the base class.
 */
using Brasserio.Features.Bubbles;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;

namespace Brasserio.Features.TimeSkip;

public sealed class InstantTimeSkipBubbleController(ISlidingBubbleView bubbleView, IOpenPanelService openPanelService)
    : InstantBonusBubbleController<TimeSkipPanelView>(bubbleView, openPanelService);
