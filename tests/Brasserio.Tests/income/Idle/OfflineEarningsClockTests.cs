using Brasserio.Features.IdleTime;
using Brasserio.Features.Sessions;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Income.Idle;

/// <summary>
/// Three hours away paid, then the clock put back a day and set right again: the day it went back earns nothing, and
/// setting it right pays only the time past the moment already paid, not the three hours again.
/// </summary>
[StartsEarly]
public sealed class OfflineEarningsClockTests
{
    [Fact]
    public void A_clock_put_back_and_set_right_again_pays_no_span_a_second_time()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var session = game.Resolve<IOfflineTimeProvider>();
        var clock = boot.Root.Resolve<IDebugTimeService>();
        var paid = new List<long>();
        using var _ = game.Resolve<IIdleTimeCollectionProvider>().Current.TriggerIdleCashPanel.Subscribe(paid.Add);

        // Offered and collected at once.
        AwayFor(boot, TimeSpan.FromHours(3));
        Assert.Single(paid);

        clock.SetUtcOffset(-86_400);
        boot.Pump.RunSeconds(2);
        AwayFor(boot, TimeSpan.FromMinutes(1));
        Assert.Equal(0, session.OfflineSeconds.CurrentValue);

        boot.Game.OnApplicationPause(true);
        clock.SetUtcOffset(0);
        boot.Clock.Leap(TimeSpan.FromMinutes(2));
        boot.Game.OnApplicationPause(false);
        boot.Pump.Step();

        // Two minutes away and the few seconds played with the clock behind, not the day and the three hours.
        Assert.InRange(session.OfflineSeconds.CurrentValue, 120, 190);
        Assert.Single(paid);
    }

    private static void AwayFor(BootedGame boot, TimeSpan away)
    {
        boot.Game.OnApplicationPause(true);
        boot.Clock.Leap(away);
        boot.Game.OnApplicationPause(false);
        boot.Pump.Step();
    }
}
