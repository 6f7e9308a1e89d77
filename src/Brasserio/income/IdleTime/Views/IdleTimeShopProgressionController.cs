/*
 * Fills a shop progression view with the idle-time cap and keeps it up to date. The nested factory
 * is the way to get an instance, since the constructor is private, and it passes on the disposer
 * before returning. Initialize then writes the fixed parts once and subscribes to the cap for the
 * parts that move.
 */
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.IdleTime.Views;

/// <summary>The shop's idle-time progression bar: the current cap against the cap with every extension.</summary>
public sealed class IdleTimeShopProgressionController : AbstractDisposableFeature, IInitializable
{
    private readonly IShopProgressionView _view;
    /// <summary>
    /// Taken from the collection once, at construction; the controller stays with that provider.
    /// </summary>
    private readonly IIdleTimeProvider _idleTimeProvider;
    private readonly IRestaurantCollectionProvider _restaurantCollectionProvider;

    private IdleTimeShopProgressionController(IShopProgressionView view, IIdleTimeCollectionProvider idleTimes, IRestaurantCollectionProvider restaurantCollectionProvider)
    {
        _view = view;
        _idleTimeProvider = idleTimes.Current;
        _restaurantCollectionProvider = restaurantCollectionProvider;
    }

    public void Initialize()
    {
        var idle = _idleTimeProvider;
        // Decided once, here: the bar is hidden if the current restaurant is an event when
        // Initialize runs.
        _view.IsVisible = !_restaurantCollectionProvider.CurrentRestaurantId.CurrentValue.IsEvent();
        _view.MinSliderText = LocalizationService.DurationHours(0);
        _view.MaxSliderText = LocalizationService.DurationHours(idle.TotalMaxIdleSeconds);
        // Text and slider change together from the same cap, so they cannot disagree. The
        // subscription ends with the disposer.
        idle.CurrentMaxIdleSeconds.Subscribe(cap =>
        {
            _view.CurrentSliderText = LocalizationService.CurrentLimitedTime(cap);
            _view.SliderValue = IdleTimeExtensionController.GetRelativeProgress(cap, idle.TotalMaxIdleSeconds);
        }).AddTo(Disposer);
    }

    public sealed class Factory(IIdleTimeCollectionProvider idleTimes, IRestaurantCollectionProvider restaurants, IDisposer disposer)
        : IFactory<IShopProgressionView, IdleTimeShopProgressionController>
    {
        public IdleTimeShopProgressionController Create(IShopProgressionView view)
        {
            var controller = new IdleTimeShopProgressionController(view, idleTimes, restaurants);
            controller.Inject(disposer);
            return controller;
        }
    }
}
