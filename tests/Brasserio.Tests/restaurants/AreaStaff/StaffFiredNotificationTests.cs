/*
 * Tests the notice about fired staff from the wage provider's event to the text and scale of the
 * view. Fire pushes an area and a count into the model, which gathers them over time on the
 * virtual clock and publishes one list; the controller turns that list into the view's two texts,
 * and the tween engine animates its scale. Time runs on two separate tracks: AdvanceSeconds moves
 * the model's clock and Run moves the tweens, so an animation needs both, in that order.
 */
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.StaffWages;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants.AreaStaff;

public sealed class StaffFiredNotificationTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly VirtualTimeProvider _clock = new();
    private readonly TweenEngine _tweens = new();
    private readonly Wages _wages = new();
    private readonly StaffFiredNotificationModel _model;
    private readonly StaffFiredNotificationView _view;
    /// <summary>
    /// Collects the lists the model publishes, so tests can count notices apart from what the view
    /// shows.
    /// </summary>
    private readonly List<IReadOnlyList<(AreaType AreaType, int Count)>> _notices = [];

    /// <summary>
    /// The model gets its disposer before Initialize, and the subscription and controller are in
    /// place before any test fires staff, so no notice is missed.
    /// </summary>
    public StaffFiredNotificationTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
        _model = new StaffFiredNotificationModel(_wages, _clock);
        _model.Inject(_disposer);
        _model.Initialize();
        _model.OnShowFiredNotification.Subscribe(_notices.Add).AddTo(_disposer);
        _view = new StaffFiredNotificationView(_tweens);
        new StaffFiredNotificationController.Factory(_model, new EconomyFixture.FakeRestaurants(RestaurantId.Diner), _disposer).Create(_view).Initialize();
    }

    public void Dispose()
    {
        _disposer.Dispose();
        LocalizationService.ResetForTests();
    }

    [Fact]
    public void Waiters_and_chefs_fired_at_one_shift_end_show_as_one_notice_with_two_lines()
    {
        // Moves off the starting moment, so the firings arrive part of the way through the model's
        // gathering time.
        _clock.AdvanceSeconds(0.3);
        _wages.Fire(AreaType.Dining, 2);
        _wages.Fire(AreaType.Kitchen, 1);
        _clock.AdvanceSeconds(1);

        var notice = Assert.Single(_notices);
        Assert.Equal([(AreaType.Dining, 2), (AreaType.Kitchen, 1)], notice);
        Assert.Equal(LocalizationService.FiredStaffNotification(), _view.FiredText);
        Assert.Equal(LocalizationService.FiredStaffByArea(RestaurantId.Diner, AreaType.Dining, 2) + "\n" + LocalizationService.FiredStaffByArea(RestaurantId.Diner, AreaType.Kitchen, 1),
            _view.FiredByAreaText);
    }

    [Fact]
    public void Seconds_without_firings_give_no_notice_and_firings_seconds_apart_give_one_each()
    {
        _clock.AdvanceSeconds(5);
        Assert.Empty(_notices);

        _wages.Fire(AreaType.Lobby, 1);
        _clock.AdvanceSeconds(3);
        _wages.Fire(AreaType.Lobby, 1);
        _clock.AdvanceSeconds(3);

        Assert.Equal(2, _notices.Count);
    }

    [Fact]
    public void The_notice_grows_in_stays_five_seconds_and_shrinks_away_but_stays_active()
    {
        Assert.Equal(0f, _view.ScaledParent.Scale.X);

        _wages.Fire(AreaType.Cleaning, 1);
        _clock.AdvanceSeconds(1);
        // The clock has released the notice by now, but the scale moves only when the tweens are
        // ticked.
        Run(1);
        Assert.Equal(1f, _view.ScaledParent.Scale.X, 3);
        Run(5);
        Assert.Equal(0f, _view.ScaledParent.Scale.X, 3);
        Assert.True(_view.Active);
    }

    private void Run(double seconds)
    {
        // Ticks in steps of a sixtieth of a second, so Run(1) makes 60. The small tolerance stops
        // rounding in the summed t from adding one tick more.
        for (var t = 0.0; t < seconds - 1e-9; t += 1 / 60.0) _tweens.Tick(1 / 60.0);
    }

    /// <summary>
    /// Stands in for the wage system: tests push firings by hand, and the total wage cost stays at
    /// zero.
    /// </summary>
    private sealed class Wages : IStaffWagesProvider
    {
        private readonly Subject<(AreaType AreaType, int Count)> _fired = new();

        public void Fire(AreaType area, int count) => _fired.OnNext((area, count));

        public ReadOnlyReactiveProperty<double> TotalWageCost { get; } = new ReactiveProperty<double>(0);
        public Observable<(AreaType AreaType, int Count)> FiredStaffByArea => _fired;
    }
}
