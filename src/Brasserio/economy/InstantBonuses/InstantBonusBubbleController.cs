using Brasserio.Features.Bubbles;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.InstantBonuses;

/// <summary>A side-bar bubble whose tap opens the bonus's panel of view type <typeparamref name="TView"/>.</summary>
public class InstantBonusBubbleController<TView> : AbstractDisposableFeature where TView : IPanelView
{
    protected InstantBonusBubbleController(ISlidingBubbleView bubbleView, IOpenPanelService openPanelService)
    {
        BubbleView = bubbleView;
        bubbleView.Button.OnButtonClicked().Subscribe(_ => openPanelService.OpenPanel<TView>()).AddTo(Disposer);
    }

    protected ISlidingBubbleView BubbleView { get; }
}
