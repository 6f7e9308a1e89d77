/*
 * Ties a sliding bubble to the offer's reactive state for as long as the controller lives. Both
 * subscriptions receive the current values in the constructor, so a bubble created in the middle
 * of an offer shows correctly without waiting for a change.
 */
using Brasserio.Features.Bubbles;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantCashCharacter.Config;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.InstantCashCharacter;

/// <summary>The influencer's side-bar bubble: in while the offer can be taken, with the character's icon.</summary>
public sealed class InstantCashCharacterBubbleController : InstantBonusBubbleController<InstantCashCharacterPanelView>
{
    public InstantCashCharacterBubbleController(ISlidingBubbleView bubbleView, IOpenPanelService openPanelService,
        IInstantCashActorProvider provider, InstantCashConfig config) : base(bubbleView, openPanelService)
    {
        // Subscribed before the availability below, so the icon is in place when the bubble first
        // slides in.
        provider.IconVariant.Subscribe(variant => bubbleView.Icon = config.GetIcon(variant)).AddTo(Disposer);
        provider.IsAvailable.Subscribe(available =>
        {
            if (available) bubbleView.SlideIn();
            else bubbleView.SlideOut();
        }).AddTo(Disposer);
    }
}
