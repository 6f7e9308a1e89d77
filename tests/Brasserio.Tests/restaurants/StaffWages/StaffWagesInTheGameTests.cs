/*
 * Runs the booted game through a whole game day and checks that its log has no line about fired
 * staff.
 */
using Brasserio.Features.GameTime;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.StaffWages;

/// <summary>The payroll in the booted game, as a long headless run meets it.</summary>
public sealed class StaffWagesInTheGameTests
{
    [Fact]
    public void A_day_whose_wages_are_all_paid_writes_no_line_about_fired_staff()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var day = game.Resolve<IGameTimeProvider>().GameTimeToRealTime(24 * 60);

        // The day is 24 * 60 game minutes converted to real time; the extra minute carries the run
        // past its end.
        boot.Pump.RunSeconds(day.TotalSeconds + 60);

        Assert.DoesNotContain(boot.EngineLog.Snapshot(), line => line.Contains("Fired staff", StringComparison.Ordinal));
    }
}
