/*
 * Holds the shop's switch and passes requests on through subjects; it knows no view. OpenAt runs
 * three steps in a fixed order: ask for the panel, jump, report the entry. The subjects call their
 * subscribers synchronously, so each step is finished before the next starts. The panel's
 * controller relies on this at the first opening, when it subscribes to the later streams while
 * handling the first.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Shop;

/// <summary>
/// The shop: whether it may be used, the way in at a section or a package, the scroll view's requests and the section
/// it shows, and where the player came in from.
/// </summary>
public sealed class ShopModel : AbstractDisposableFeature, IShopModifier
{
    private readonly Subject<Unit> _openAsked;
    private readonly IShopEnteredFromEventBus _shopEnteredBus;
    private readonly ReactiveProperty<bool> _isEnabledInternal;
    private readonly Subject<ShopSection> _scrollToSection;
    private readonly Subject<IapId> _scrollToIap;
    private readonly Subject<ShopSection> _jumpToSection;
    private readonly Subject<IapId> _jumpToIap;
    private readonly Subject<ShopEnteredFrom> _shopEntered;
    private readonly ReactiveProperty<ShopSection> _displayedSection;

    public ShopModel(IShopEnteredFromEventBus shopEnteredBus, IFeatureUnlockCollectionProvider unlocks)
    {
        _openAsked = new Subject<Unit>().AddTo(Disposer);
        _shopEnteredBus = shopEnteredBus;
        var unlock = unlocks[FeatureId.Shop].IsUnlocked;
        // The switch starts on, so until SetIsEnabled is called the unlock alone decides.
        _isEnabledInternal = new ReactiveProperty<bool>(true).AddTo(Disposer);
        // Both sides must be true: with the shop locked, SetIsEnabled(true) leaves this false. It
        // also reads false until both sources have given a value.
        IsEnabled = _isEnabledInternal.CombineLatest(unlock, static (enabled, unlocked) => enabled && unlocked)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        _scrollToSection = new Subject<ShopSection>().AddTo(Disposer);
        _scrollToIap = new Subject<IapId>().AddTo(Disposer);
        _jumpToSection = new Subject<ShopSection>().AddTo(Disposer);
        _jumpToIap = new Subject<IapId>().AddTo(Disposer);
        _shopEntered = new Subject<ShopEnteredFrom>().AddTo(Disposer);
        // Unlike the request subjects, this property drops a value its comparer finds equal to the
        // last, so the scroll view may report the same section on each move without waking
        // subscribers.
        _displayedSection = new ReactiveProperty<ShopSection>(ShopSection.Default, EnumEquality<ShopSection>.Instance).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsEnabled { get; }
    public Observable<Unit> OnOpenAsked => _openAsked;
    public Observable<ShopEnteredFrom> ShopEnteredFrom => _shopEntered;
    public Observable<ShopSection> OnScrollToShopSection => _scrollToSection;
    public Observable<IapId> OnScrollToIapId => _scrollToIap;
    public Observable<ShopSection> OnJumpToShopSection => _jumpToSection;
    public Observable<IapId> OnJumpToIapId => _jumpToIap;
    public ReadOnlyReactiveProperty<ShopSection> CurrentDisplayedShopSection => _displayedSection;

    public void SetIsEnabled(bool value) => _isEnabledInternal.Value = value;

    // The panel is asked for first, so a scroll view made with it hears the jump.
    public void OpenAt(ShopSection section, ShopEnteredFrom from)
    {
        // When the panel already shows, its open strategy does nothing here and only the jump
        // moves the list.
        _openAsked.OnNext(Unit.Default);
        JumpTo(section);
        Entered(from);
    }

    public void OpenAt(IapId id, ShopEnteredFrom from)
    {
        _openAsked.OnNext(Unit.Default);
        JumpTo(id);
        Entered(from);
    }

    public void ScrollTo(ShopSection section) => _scrollToSection.OnNext(section);
    public void ScrollTo(IapId id) => _scrollToIap.OnNext(id);
    public void JumpTo(ShopSection section) => _jumpToSection.OnNext(section);
    public void JumpTo(IapId id) => _jumpToIap.OnNext(id);
    public void SetDisplayedShopSection(ShopSection section) => _displayedSection.Value = section;

    /// <summary>
    /// Called last in both forms of OpenAt, once the panel has had its chance to subscribe. The
    /// event bus gets the entry first, then the shop's own stream.
    /// </summary>
    private void Entered(ShopEnteredFrom from)
    {
        _shopEnteredBus.Publish(new ShopEnteredFromEventPayload(from));
        _shopEntered.OnNext(from);
    }
}
