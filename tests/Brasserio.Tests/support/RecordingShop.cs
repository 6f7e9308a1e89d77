/*
 * Opening and scrolling to a section are written to lists and have no other effect: OpenAt does
 * not switch the shop on, and ScrollTo does not change the displayed section. The event streams
 * complete without emitting, so subscribers hear nothing from these calls. Only the enabled flag
 * and the displayed section are live, each changed through its setter, or Enabled directly by the
 * test.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Shop;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>A shop that only records where it was opened and asked to scroll, switched by hand; it moves nothing.</summary>
public sealed class RecordingShop : IShopModifier
{
    private readonly ReactiveProperty<ShopSection> _displayed = new(ShopSection.Default);

    public ReactiveProperty<bool> Enabled { get; } = new(false);
    /// <summary>
    /// Section or Package is filled according to the OpenAt overload called, and the other is null.
    /// </summary>
    public List<(ShopSection? Section, IapId? Package, ShopEnteredFrom From)> Opened { get; } = [];
    public List<ShopSection> Scrolls { get; } = [];
    public ReadOnlyReactiveProperty<bool> IsEnabled => Enabled;
    public Observable<ShopEnteredFrom> ShopEnteredFrom => Observable.Empty<ShopEnteredFrom>();
    public Observable<Unit> OnOpenAsked => Observable.Empty<Unit>();
    public Observable<ShopSection> OnScrollToShopSection => Observable.Empty<ShopSection>();
    public Observable<IapId> OnScrollToIapId => Observable.Empty<IapId>();
    public Observable<ShopSection> OnJumpToShopSection => Observable.Empty<ShopSection>();
    public Observable<IapId> OnJumpToIapId => Observable.Empty<IapId>();
    public ReadOnlyReactiveProperty<ShopSection> CurrentDisplayedShopSection => _displayed;

    public void SetIsEnabled(bool value) => Enabled.Value = value;
    public void OpenAt(ShopSection section, ShopEnteredFrom from) => Opened.Add((section, null, from));
    public void OpenAt(IapId id, ShopEnteredFrom from) => Opened.Add((null, id, from));
    public void ScrollTo(ShopSection section) => Scrolls.Add(section);
    /// <summary>
    /// Scrolling to a package leaves no trace, unlike scrolling to a section, and neither does a
    /// jump; Scrolls cannot show that they happened.
    /// </summary>
    public void ScrollTo(IapId id) { }
    public void JumpTo(ShopSection section) { }
    public void JumpTo(IapId id) { }
    public void SetDisplayedShopSection(ShopSection section) => _displayed.Value = section;
}
