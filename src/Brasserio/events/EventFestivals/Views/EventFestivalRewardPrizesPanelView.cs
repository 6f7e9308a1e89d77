/*
 * Builds the part that festival panels with prizes share: two centred containers in the panel's
 * content, with the prize row's view in one and the grand prize's view in the other. Each
 * container is made before its view, because the view adds its root to it on construction. A
 * derived panel arranges the protected containers, while callers fill and animate the prizes
 * through the two public views.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>A full-screen festival panel with a prize row and the grand prize, placed by each panel's own layout.</summary>
public abstract class EventFestivalRewardPrizesPanelView : FullscreenPanelView
{
    protected EventFestivalRewardPrizesPanelView(PanelCanvas canvas, string name, EventFestivalBoxAnimationConfig animationConfig, ILogger logger)
        : base(FullscreenPanelLayout.Frame(canvas, name))
    {
        var content = BasicPanelView.Content;
        // As wide as the panel but one slot high; the row inside has its own width, worked out
        // from its slot count.
        PrizesContainer = content.Add(new UiNode("RewardItemsContainer") { Anchor = Anchors.Centre, Size = new(FullscreenPanelLayout.Size.X, EventFestivalRewardPrizesView.SlotSize.Y) });
        TopPrizesContainer = content.Add(new UiNode("TopPrizesContainer") { Anchor = Anchors.Centre, Size = EventFestivalRewardVariantItemView.Size });
        PrizesView = new EventFestivalRewardPrizesView(PrizesContainer, animationConfig, canvas.Tweens, logger);
        PrizesView.Root.Anchor = Anchors.Centre;
        TopPrizesView = new EventFestivalTopPrizesView(TopPrizesContainer, canvas.Tweens, animationConfig);
        TopPrizesView.Root.Anchor = Anchors.Centre;
    }

    public EventFestivalRewardPrizesView PrizesView { get; }
    public EventFestivalTopPrizesView TopPrizesView { get; }

    /// <summary>Where the layout puts the prize row and the grand prize.</summary>
    protected UiNode PrizesContainer { get; }
    protected UiNode TopPrizesContainer { get; }
}
