/*
 * Binds the shared bonus bubble to InstantCustomersView and adds no behaviour of its own.
 */
using Brasserio.Features.Bubbles;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;

namespace Brasserio.Features.InstantCustomers;

public sealed class InstantCustomersBubbleController(ISlidingBubbleView bubbleView, IOpenPanelService openPanelService)
    : InstantBonusBubbleController<InstantCustomersView>(bubbleView, openPanelService);
