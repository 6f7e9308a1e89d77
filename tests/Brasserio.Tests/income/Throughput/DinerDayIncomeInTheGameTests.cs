using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput;
using Brasserio.Packages.Injection;
using R3;
using Xunit.Abstractions;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Income.Throughput;

/// <summary>
/// A whole game day of the shipped Diner played by its guests and staff, from 05:00 to 05:00, with the cleaning room and
/// its cleaners (without them no table is clean in the morning), against the steady state that offline earnings pay for
/// the same day. The car park stays locked, as shipped.
/// </summary>
[StartsEarly]
public sealed class DinerDayIncomeInTheGameTests(ITestOutputHelper output) : IDisposable
{
    private const int FramesPerSecond = 60;

    private readonly BootedGame _boot = new(new GameBootOptions { DrawsWorld = false, LaysOutInterface = false });

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void The_cash_guests_earn_in_a_day_and_the_idle_income_of_a_day_agree_within_ten_percent()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var rooms = game.Resolve<IRoomCollectionProvider>();
        rooms.GetRoomModel(AreaType.Cleaning).SetIsUnlocked(true);
        ((IAreaStaffDebugModifier)game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Cleaner]).HireAll();
        game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromHours(5));
        _boot.Pump.Step();

        // Every cash gain of the day; nothing is spent meanwhile but the wages at the shifts' end.
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount;
        var earned = 0d;
        cash.Pairwise().Subscribe(pair => earned += Math.Max(0, pair.Current - pair.Previous));
        var idleCash = game.Resolve<IIdleCashProvider>();
        var expected = idleCash.DailyIncomeAmount.CurrentValue;
        output.WriteLine(game.Resolve<IDebugCustomerThroughputProvider>().ToCsvString());
        output.WriteLine(((IDebugIdleCashProvider)idleCash).ToCsvString());

        for (var second = 0; second < 1440; second++) _boot.Pump.Step(FramesPerSecond);

        output.WriteLine($"earned by guests in the day: {earned:N2}; the idle income of a day: {expected:N2}");
        Assert.InRange(earned, expected * 0.9, expected * 1.1);
    }
}
