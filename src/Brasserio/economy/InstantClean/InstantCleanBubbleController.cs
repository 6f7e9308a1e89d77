/*
 * Shows or hides one table's bubble from two combined conditions, and opens the shared instant
 * clean panel on a tap. One controller serves one table, while the availability is common to them.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.InstantClean;

/// <summary>One table's bubble: shown while that table is dirty and the instant clean can be taken.</summary>
public sealed class InstantCleanBubbleController : AbstractDisposableFeature
{
    public InstantCleanBubbleController(IOpenPanelService openPanelService, IInstantCleanProvider instantClean, InstantCleanBubbleView bubbleView,
        ITableInteractionProvider table)
    {
        table.State.CombineLatest(instantClean.IsAvailable, (state, available) => state == TableInteractionState.Dirty && available)
            .Subscribe(visible => bubbleView.IsVisible = visible).AddTo(Disposer);
        bubbleView.BubbleButton.OnButtonClicked().Subscribe(_ =>
        {
            openPanelService.OpenPanel<InstantCleanView>();
            // Hides the bubble without waiting for the panel's outcome. It comes back when the
            // table's state or the availability next emits with both conditions met.
            bubbleView.IsVisible = false;
        }).AddTo(Disposer);
    }
}
