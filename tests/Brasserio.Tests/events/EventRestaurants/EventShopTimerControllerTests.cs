/*
 * Checks that the shop's event timer writes its text on initialisation and keeps it in step with
 * the current event's remaining time. The controller comes from the game's own factory, with a
 * fake view that keeps the last text written.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Events.EventRestaurants;

public sealed class EventShopTimerControllerTests : IDisposable
{
    private readonly EventRestaurantGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_shop_counts_down_to_the_current_events_end_every_second()
    {
        // The event started an hour before the boot and ends 210 seconds after it, so it is still
        // running after the 60 seconds played below.
        _game.Start(_game.Event(41, -7200, -3600, 210));
        var view = new TimerView();

        var ends = _game.Game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider.EndsInSeconds;

        _game.Game.Resolve<IFactory<IShopTimerView, EventShopTimerController>>().Create(view).Initialize();
        var first = view.Text;
        _game.Boot.Pump.RunSeconds(60);

        // The property is read only now, 60 seconds after the first text was taken, so adding 60
        // gives back the time left at that moment.
        Assert.Equal(Services.Localization.LocalizationService.EndsInTime(ends.CurrentValue + 60, false), first);
        Assert.Equal(Services.Localization.LocalizationService.EndsInTime(ends.CurrentValue, false), view.Text);
        Assert.NotEqual(first, view.Text);
    }

    private sealed class TimerView : IShopTimerView
    {
        public string Text { get; private set; } = "";
        public string TimerText { set => Text = value; }
    }
}
