/*
 * Swaps a resting gift box for an animated one and lets the animation's events drive the panel.
 * InitializeView hooks the events once; each OnOpen then restarts the animation, whose "CardPopup"
 * event reaches HandleAnimationEvent.
 */
using Brasserio.Engine.Skeletons;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.GiftBoxPanels;

/// <summary>
/// Opens the gift box each time the panel opens and hands the animation's events to <see cref="HandleAnimationEvent"/>;
/// unless a subclass decides otherwise, the panel closes when the box lets its card out.
/// </summary>
public abstract class AnimatedGiftBoxPanelController<T> : PanelController<T> where T : AnimatedGiftBoxPanelView
{
    protected AnimatedGiftBoxPanelController(Lazy<T> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        Observable<Unit>? openAsks = null)
        : base(view, panelOpenStrategy, openPanelService, disposer, openAsks)
    {
    }

    protected override void InitializeView()
    {
        SetChestObjectsVisible(true);
        var skeleton = View.SkeletonAnimation;
        skeleton.Event += HandleAnimationEvent;
        // The handler is removed from the same skeleton it was added to once the Disposer is
        // disposed.
        Disposable.Create(() => skeleton.Event -= HandleAnimationEvent).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        SetChestObjectsVisible(false);
        // The box draws nothing until this skin is set.
        View.SkeletonAnimation.SetSkin(GiftBoxSkeletonAnimation.PresentSkin);
        View.SkeletonAnimation.SetAnimation(0, GiftBoxSkeletonAnimation.OpenChestAnimation, false).EventThreshold = 1f;
    }

    protected override void OnClose() => SetChestObjectsVisible(false);

    /// <summary>
    /// ClaimingGiftBoxPanelController overrides this without calling the base, so there "CardPopup"
    /// claims and the panel stays open until the rewards were shown.
    /// </summary>
    protected virtual void HandleAnimationEvent(SkeletonTrackEntry entry, SkeletonEvent animationEvent)
    {
        if (animationEvent.Name == GiftBoxSkeletonAnimation.CardPopupEvent) Close(false);
    }

    /// <summary>
    /// True shows the still image and resets the track; false shows the skeleton and blocks taps.
    /// False leaves the track alone, so OnClose does not snap the opened box shut.
    /// </summary>
    private void SetChestObjectsVisible(bool useDefaults)
    {
        View.IsChestImageVisible = useDefaults;
        View.IsInterceptorObjectActive = !useDefaults;
        View.IsChestSkeletonObjectVisible = !useDefaults;
        if (useDefaults) View.SkeletonAnimation.SetToSetupPose();
    }
}
