using Brasserio.Features.GameItems;
using Brasserio.Features.Idle;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Analytics;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Numerics;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.IdleTime.Views;

/// <summary>
/// Fills the idle-time section of the idle cash popup. While extensions are missing its main bar shows how much of
/// the full cap is unlocked; once all are owned it shows how much of the cap the last absence used.
/// </summary>
public sealed class IdleTimeExtensionController : AbstractDisposableFeature, IInitializable
{
    /// <summary>The bars fill as the square root of the ratio, so short times still show.</summary>
    public const double IdleTimeSliderExponent = 0.5;

    private readonly IdleTimeExtensionView _view;
    private readonly IIdleTransactionProvider _idleTransactionProvider;
    private readonly IIdleTimeProvider _idleTimeProvider;
    private readonly IRestaurantCollectionProvider _restaurantCollectionProvider;
    private readonly IGameItemCollectionProvider _gameItems;
    private readonly IShopModifier _shop;

    private IdleTimeExtensionController(IdleTimeExtensionView view, IIdleTransactionProvider idleTransactionProvider, IIdleTimeCollectionProvider idleTimes,
        IRestaurantCollectionProvider restaurantCollectionProvider, IGameItemCollectionProvider gameItems, IShopModifier shop)
    {
        _shop = shop;
        _view = view;
        _idleTransactionProvider = idleTransactionProvider;
        _idleTimeProvider = idleTimes.Current;
        _restaurantCollectionProvider = restaurantCollectionProvider;
        _gameItems = gameItems;
    }

    public static float GetRelativeProgress(double current, double max) => FloatUtility.GetRelativeProgress(current, max, IdleTimeSliderExponent);

    public void Initialize()
    {
        var view = _view;
        var idle = _idleTimeProvider;
        view.MinIdleTimeText = LocalizationService.DurationHours(0);
        view.TotalMaxIdleTimeText = LocalizationService.DurationHours(idle.TotalMaxIdleSeconds);
        view.OwnedText = LocalizationService.Owned();
        view.ViewButtonText = LocalizationService.View();
        var inEvent = _restaurantCollectionProvider.CurrentRestaurantId.CurrentValue.IsEvent();
        view.OwnedDescriptionText = inEvent
            ? LocalizationService.OfflineTimeExtendedForThisEvent()
            : LocalizationService.YourRestaurantsRunForTime(idle.TotalMaxIdleSeconds);
        view.BannerText = inEvent
            ? LocalizationService.FindEventOfflineTime(EventExtensionSeconds())
            : LocalizationService.KeepRestaurantsRunningForTime(idle.TotalMaxIdleSeconds);
        idle.HasAllExtensions.Subscribe(hasAll => view.SetOwnedVisibility(hasAll, inEvent)).AddTo(Disposer);
        // Both lead to the shop, which brings the popup back when it closes.
        view.ViewButton.OnButtonClicked().Subscribe(_shop, static (_, s) => s.OpenAt(ShopSection.IdleTimeOffers, ShopEnteredFrom.IdleTimeExtensionButton)).AddTo(Disposer);
        view.ViewEventChestButton.OnButtonClicked().Subscribe(_shop, static (_, s) => s.OpenAt(ShopSection.ChestOffers, ShopEnteredFrom.IdleEventChestButton)).AddTo(Disposer);
        _idleTransactionProvider.IdleSeconds.Subscribe(Update).AddTo(Disposer);
        idle.CurrentMaxIdleSeconds.Subscribe(_ => UpdateCurrentLimit()).AddTo(Disposer);
    }

    private void Update(double seconds)
    {
        var idle = _idleTimeProvider;
        var cap = idle.CurrentMaxIdleSeconds.CurrentValue;
        _view.CappedMaxIdleTimeText = LocalizationService.DurationHours(cap);
        UpdateCurrentLimit();
        _view.MainSliderValue = idle.HasAllExtensions.CurrentValue
            ? GetRelativeProgress(seconds, cap)
            : GetRelativeProgress(cap, idle.TotalMaxIdleSeconds);
        _view.LimitedTimeSliderValue = GetRelativeProgress(seconds, cap);
    }

    // The time really away, and only when the cap stopped the staff, how much of it counted.
    private void UpdateCurrentLimit() =>
        _view.CurrentIdleTimeText = LocalizationService.AwayTime(_idleTransactionProvider.AwaySeconds.CurrentValue,
            _idleTimeProvider.CurrentMaxIdleSeconds.CurrentValue, _idleTransactionProvider.IsMaxIdleTime);

    // Only the event restaurant reads the event's own extension item.
    private double EventExtensionSeconds() =>
        ((IIdleTimeGameItemProvider)_gameItems.Item(GameItemType.IdleTime, (int)IdleTimeExtensionType.Event)).Seconds;

    public sealed class Factory(IIdleTransactionProvider idleTransactionProvider, IIdleTimeCollectionProvider idleTimes,
        IRestaurantCollectionProvider restaurants, IGameItemCollectionProvider gameItems, IShopModifier shop, IDisposer disposer)
        : IFactory<IdleTimeExtensionView, IdleTimeExtensionController>
    {
        public IdleTimeExtensionController Create(IdleTimeExtensionView view)
        {
            var controller = new IdleTimeExtensionController(view, idleTransactionProvider, idleTimes, restaurants, gameItems, shop);
            controller.Inject(disposer);
            return controller;
        }
    }
}
