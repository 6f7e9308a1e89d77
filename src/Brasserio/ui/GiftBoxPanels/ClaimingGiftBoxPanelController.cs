using Brasserio.Engine.Skeletons;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.GiftBoxPanels;

/// <summary>
/// A gift box that pays as its card comes out: "CardPopup" claims, "Sound" plays the chest's opening, and the panel
/// closes once the claim's rewards were shown.
/// </summary>
public abstract class ClaimingGiftBoxPanelController<T> : AnimatedGiftBoxPanelController<T> where T : AnimatedGiftBoxPanelView
{
    private readonly ISoundEffectService _sounds;

    protected ClaimingGiftBoxPanelController(Lazy<T> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        ISoundEffectService sounds, Observable<Unit>? openAsks = null) : base(view, panelOpenStrategy, openPanelService, disposer, openAsks)
    {
        _sounds = sounds;
    }

    /// <summary>Once the rewards of a claim were shown, or at once after a claim that paid nothing.</summary>
    protected abstract Observable<Unit> OnFeedbackComplete { get; }

    /// <summary>Whether the box goes without its closing animation.</summary>
    protected virtual bool ClosesInstantly => false;

    protected abstract void Claim();

    protected override void InitializeView()
    {
        base.InitializeView();
        OnFeedbackComplete.Subscribe(_ => Close(ClosesInstantly)).AddTo(Disposer);
    }

    protected override void HandleAnimationEvent(SkeletonTrackEntry entry, SkeletonEvent animationEvent)
    {
        switch (animationEvent.Name)
        {
            case GiftBoxSkeletonAnimation.CardPopupEvent:
                Claim();
                break;
            case GiftBoxSkeletonAnimation.SoundEvent:
                _sounds.Play(SoundEffectId.ChestOpen);
                break;
        }
    }
}
