/*
 * Feeds wage, revenue and marketing events into the notification model and checks which messages,
 * colours and sounds come out. The constructor wires a model, view and controller to hand-driven
 * subjects, so a test pushes an event and then reads the view's message list and the recorded
 * sounds. Messages are there as soon as the event has been pushed, but their growing, waiting and
 * shrinking advance with the tween engine, which stands still until Run ticks it. Dispose ends the
 * disposer that was injected into the model.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.IngameNotifications;
using Brasserio.Features.Marketing;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Audio;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Economy.InstantBonuses;
using R3;

namespace Brasserio.Tests.Ui.IngameNotifications;

public sealed class IngameNotificationTests : IDisposable
{
    private readonly Subject<(StaffType, double)> _wages = new();
    private readonly Subject<(AreaType, double)> _revenue = new();
    private readonly Subject<double> _marketing = new();
    private readonly EconomyFixture.FakeRestaurants _restaurants = new(RestaurantId.Diner);
    private readonly RecordingSounds _sounds = new();
    private readonly TweenEngine _tweens = new();
    private readonly IngameNotificationConfig _config = new(showDuration: 2f);
    private readonly IngameNotificationModel _model;
    private readonly IngameNotificationView _view;
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    public IngameNotificationTests()
    {
        // The expected texts come from static LocalizationService calls, so the language is
        // settled before a model or a test can ask for one.
        EnglishOnlyLanguage.UseForThisTest();
        _model = new IngameNotificationModel(new Wages(_wages), [new Revenue(_revenue)], new Marketing(_marketing), _restaurants, _sounds);
        // The model gets its disposer before Initialize, and the controller is initialized last,
        // when the model it connects to the view is already running.
        _model.Inject(_disposer);
        _model.Initialize();
        _view = new IngameNotificationView(_tweens);
        new IngameNotificationController(_view, _model, _config).Initialize();
    }

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void Each_source_shows_its_text_colour_and_sound()
    {
        _wages.OnNext((StaffType.Chef, 1234));
        _revenue.OnNext((AreaType.Parking, 500));
        _marketing.OnNext(80);

        var messages = _view.Messages;
        Assert.Equal(3, messages.Count);
        // A wage event carries a staff type while the text names an area: a Chef paid 1234 must
        // read as Kitchen with 1234. The flag is true for wages and false for revenue.
        Assert.Equal(LocalizationService.NotificationText(new(AreaType.Kitchen, 1234), true, RestaurantId.Diner), messages[0].Text.Text);
        Assert.Equal(LocalizationService.NotificationText(new(AreaType.Parking, 500), false, RestaurantId.Diner), messages[1].Text.Text);
        Assert.Equal(LocalizationService.MarketingExpenses(80), messages[2].Text.Text);
        Assert.Equal(
            new[] { InGameNotificationType.Wage, InGameNotificationType.Revenue, InGameNotificationType.MarketingCost }.Select(_config.GetBackgroundColorForNotificationType),
            messages.Select(m => m.BackgroundImage.Colour));
        // Sounds follow the order of the events: both costs play the loss sound, and the revenue
        // between them plays the plain one.
        Assert.Equal([SoundEffectId.NotificationLoss, SoundEffectId.Notification, SoundEffectId.NotificationLoss], _sounds.Played);
    }

    [Fact]
    public void Two_events_in_one_frame_make_two_messages_each_with_its_sound()
    {
        // Two equal events with no tick between them, so dropping repeated values or merging the
        // events of a frame would fail here.
        _revenue.OnNext((AreaType.Parking, 500));
        _revenue.OnNext((AreaType.Parking, 500));

        Assert.Equal(2, _view.Messages.Count);
        Assert.Equal([SoundEffectId.Notification, SoundEffectId.Notification], _sounds.Played);
    }

    [Fact]
    public void The_text_names_the_areas_of_the_restaurant_on_screen_at_the_event()
    {
        // The restaurant changes after the model was initialized with Diner, so an id remembered
        // from the start would give the wrong text.
        _restaurants.Current.Value = RestaurantId.Chinese;
        _revenue.OnNext((AreaType.Parking, 500));

        Assert.Equal(LocalizationService.NotificationText(new(AreaType.Parking, 500), false, RestaurantId.Chinese), _view.Messages[0].Text.Text);
    }

    [Fact]
    public void A_message_grows_in_stays_fully_shown_for_the_show_time_then_shrinks_and_is_gone()
    {
        _marketing.OnNext(80);
        // The message is held in a local because the view's list no longer has it at the end, when
        // IsDestroyed is read.
        var message = _view.Messages[0];
        Assert.Equal(Vector2.Zero, message.ScaledParent.Scale);

        Run(IngameNotificationItemView.AppearDuration);
        Assert.Equal(Vector2.One, message.ScaledParent.Scale);
        // With a show time of 2 seconds this stops at 1.95, still at full size. The next 0.1 leads
        // to 2.05, just inside the shrinking, and a whole DisappearDuration from there is more
        // than enough to finish it.
        Run(_config.ShowDuration - 0.05);
        Assert.Equal(Vector2.One, message.ScaledParent.Scale);
        Run(0.1);
        Assert.True(message.ScaledParent.Scale.X < 1f);
        Run(IngameNotificationItemView.DisappearDuration);

        Assert.True(message.IsDestroyed);
        Assert.Empty(_view.Messages);
    }

    [Fact]
    public void Every_type_has_a_colour_and_a_sound()
    {
        // Walking the enum makes a newly added type fail here until it has both a colour and a
        // sound.
        foreach (var type in Enum.GetValues<InGameNotificationType>())
        {
            Assert.NotEqual(default(Rgba), new IngameNotificationConfig().GetBackgroundColorForNotificationType(type));
            Assert.NotEqual(SoundEffectId.None, IngameNotificationModel.SoundOf(type));
        }
    }

    private void Run(double seconds)
    {
        // Ticks in steps of 1/120 second and shortens the last one so that the steps add up to the
        // time asked for. The 1e-9 keeps rounding from adding a sliver of a tick: 0.1 seconds is
        // 12 steps, even if their sum lands slightly below 0.1.
        for (var t = 0.0; t < seconds - 1e-9; t += 1 / 120.0) _tweens.Tick(Math.Min(1 / 120.0, seconds - t));
    }

    private sealed class Wages(Observable<(StaffType, double)> paid) : IAreaStaffPaymentNotificationProvider
    {
        public Observable<(StaffType StaffType, double Amount)> OnPayedWagesByStaff => paid;
    }

    private sealed class Revenue(Observable<(AreaType, double)> gained) : IRevenueNotificationProvider
    {
        public Observable<(AreaType AreaType, double Amount)> OnReceivedRevenueBySource => gained;
    }

    private sealed class Marketing(Observable<double> spent) : IMarketingExpenseNotificationProvider
    {
        public Observable<double> OnExpenseSpent => spent;
    }
}
