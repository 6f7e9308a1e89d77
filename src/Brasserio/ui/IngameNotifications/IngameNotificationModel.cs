/*
 * Listens to the wage, revenue and marketing streams and turns each event into a type and a
 * localized text. All of them end in ShowNotification, which plays the sound and then publishes
 * the pair on a Subject. Initialize makes the subscriptions, and the Disposer ends them together
 * with the Subject. Other code can call ShowNotification directly through
 * IIngameNotificationModifier.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Marketing;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Audio;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.IngameNotifications;

/// <summary>
/// Turns wages paid, revenue booked and marketing costs paid into short cash messages, each with its own sound.
/// Every event makes its own message at once.
/// </summary>
public sealed class IngameNotificationModel : AbstractDisposableFeature, IIngameNotificationModifier, IInitializable
{
    private readonly IAreaStaffPaymentNotificationProvider _wages;
    /// <summary>
    /// Several sources can report revenue; Initialize subscribes to each of them separately.
    /// </summary>
    private readonly IEnumerable<IRevenueNotificationProvider> _revenues;
    private readonly IMarketingExpenseNotificationProvider _marketing;
    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly ISoundEffectService _sounds;
    private readonly Subject<(InGameNotificationType Type, string Text)> _onShowNotification = new();

    public IngameNotificationModel(IAreaStaffPaymentNotificationProvider wages, IEnumerable<IRevenueNotificationProvider> revenues,
        IMarketingExpenseNotificationProvider marketing, IRestaurantCollectionProvider restaurants, ISoundEffectService sounds)
    {
        _wages = wages;
        _revenues = revenues;
        _marketing = marketing;
        _restaurants = restaurants;
        _sounds = sounds;
        _onShowNotification.AddTo(Disposer);
    }

    public Observable<(InGameNotificationType Type, string Text)> OnShowNotification => _onShowNotification;

    public void Initialize()
    {
        // Wages come by staff type, so the type is mapped to its area first. A wage of 50 passes
        // as amount 50 with isNegative true, plays NotificationLoss and is published as Wage.
        _wages.OnPayedWagesByStaff
            .Subscribe(paid => ShowNotification(InGameNotificationType.Wage, AreaText(paid.StaffType.ToAreaType(), paid.Amount, true)))
            .AddTo(Disposer);
        foreach (var revenue in _revenues)
        {
            revenue.OnReceivedRevenueBySource
                .Subscribe(gained => ShowNotification(InGameNotificationType.Revenue, AreaText(gained.AreaType, gained.Amount, false)))
                .AddTo(Disposer);
        }
        // A marketing cost carries no area, so its text is made from the cost alone and does not
        // depend on the current restaurant.
        _marketing.OnExpenseSpent
            .Subscribe(cost => ShowNotification(InGameNotificationType.MarketingCost, LocalizationService.MarketingExpenses(cost)))
            .AddTo(Disposer);
    }

    public void ShowNotification(InGameNotificationType type, string text)
    {
        // SoundOf runs first, so a type without a sound throws before anything is played or
        // published. OnNext then calls the subscribers synchronously, before this method returns.
        _sounds.Play(SoundOf(type));
        _onShowNotification.OnNext((type, text));
    }

    /// <summary>
    /// A new notification type needs its own case here; both kinds of cost share the loss sound.
    /// </summary>
    public static SoundEffectId SoundOf(InGameNotificationType type) => type switch
    {
        InGameNotificationType.Wage => SoundEffectId.NotificationLoss,
        InGameNotificationType.Revenue => SoundEffectId.Notification,
        InGameNotificationType.MarketingCost => SoundEffectId.NotificationLoss,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    // The restaurant is read at each event, so the texts name the areas of the restaurant on screen.
    private string AreaText(Rooms.AreaType area, double amount, bool isNegative) =>
        LocalizationService.NotificationText(new KeyValuePair<Rooms.AreaType, double>(area, amount), isNegative, _restaurants.CurrentRestaurantId.CurrentValue);
}
