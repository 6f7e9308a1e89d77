/*
 * Drives the polling base class through a small subclass that counts its polls and how often it
 * was asked whether it may poll. Time moves only when a test moves the virtual clock, and a return
 * from pause is played through the dispatcher. Initialize makes the first poll; later ones come
 * from clock ticks or from a resume, and both must find more than one period passed.
 */
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Backend;

namespace Brasserio.Tests.Backend.Backend;

public class AbstractPollingFeatureTests : IDisposable
{
    private const int Period = 180;

    private readonly VirtualTimeProvider _clock = new();
    private readonly FrameDispatcher _dispatcher = new();
    private readonly Poller _poller;

    public AbstractPollingFeatureTests() => _poller = new Poller(_dispatcher, _clock);

    [Fact]
    public void The_first_poll_comes_in_initialize_even_when_polling_is_not_possible()
    {
        _poller.Possible = false;

        _poller.Initialize();

        Assert.Equal(1, _poller.Polls);
    }

    [Fact]
    public void A_tick_at_exactly_one_period_does_not_poll_and_the_next_one_does()
    {
        _poller.Initialize();
        _clock.AdvanceSeconds(Period);
        Assert.Equal(1, _poller.Polls);

        // The tick at 180 s finds exactly one period passed, which is not enough, so the second
        // poll comes at 360 s.
        _clock.AdvanceSeconds(Period);

        Assert.Equal(2, _poller.Polls);
    }

    [Fact]
    public void None_comes_at_exactly_one_period_and_one_just_after()
    {
        _poller.Initialize();
        _clock.AdvanceSeconds(Period);
        Resume();
        Assert.Equal(1, _poller.Polls);

        _clock.Advance(TimeSpan.FromMilliseconds(1));
        Resume();

        Assert.Equal(2, _poller.Polls);
    }

    [Fact]
    public void A_return_from_pause_polls_only_once_the_period_has_passed_and_holds_the_next_tick_off()
    {
        _poller.Initialize();
        _clock.AdvanceSeconds(10);
        Resume();
        Assert.Equal(1, _poller.Polls);

        // 10 + 169 leaves the clock at 179 s, before the first tick. Setting the time 2 s on makes
        // it 181, so the resume polls. The last second completes 180 advanced seconds, where a
        // tick would be due, and it must not poll again.
        _clock.AdvanceSeconds(Period - 10 - 1);
        _clock.SetUtcNow(_clock.GetUtcNow().AddSeconds(2));
        Resume();
        Assert.Equal(2, _poller.Polls);
        _clock.AdvanceSeconds(1);

        Assert.Equal(2, _poller.Polls);
    }

    [Fact]
    public void Polling_waits_while_it_is_not_possible_and_is_only_asked_once_the_period_passed()
    {
        _poller.Initialize();
        _poller.Possible = false;
        _clock.AdvanceSeconds(Period * 2);
        // Over 360 s CanPoll is asked just once, as the tick at exactly 180 s is not past the
        // period. Its refusal leaves Polls at the 1 from Initialize.
        Assert.Equal((1, 1), (_poller.Polls, _poller.Asked));

        _poller.Possible = true;
        _clock.AdvanceSeconds(Period);

        Assert.Equal(2, _poller.Polls);
    }

    [Fact]
    public void Disposing_the_feature_stops_polling()
    {
        _poller.Initialize();
        _poller.Dispose();

        _clock.AdvanceSeconds(Period * 3);
        Resume();

        Assert.Equal(1, _poller.Polls);
    }

    private void Resume()
    {
        _dispatcher.SetApplicationPaused(true);
        _dispatcher.SetApplicationPaused(false);
    }

    public void Dispose()
    {
        // The disposing test has already disposed the poller when this runs, so a second dispose
        // has to be harmless.
        _poller.Dispose();
        _dispatcher.Dispose();
    }

    private sealed class Poller(IDispatcher dispatcher, TimeProvider clock) : AbstractPollingFeature(dispatcher, clock, Period), IDisposable
    {
        public int Polls { get; private set; }
        public int Asked { get; private set; }
        public bool Possible { get; set; } = true;

        protected override void OnPollEvent() => Polls++;

        protected override bool CanPoll()
        {
            Asked++;
            return Possible;
        }

        public void Dispose() => Disposer.Dispose();
    }
}
