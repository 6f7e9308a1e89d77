/*
 * Boots the whole game twice over one save folder to check idle income from end to end. The first
 * run reads the idle rate of a new game, takes the cleaner away and hires one back, checks the
 * daily figures against the rate, then saves. The second run starts its clock three hours after
 * quitting and must show the same rate, the capped idle time paid and the popup. The first game
 * has to be saved and disposed before the second boots, since the second reads its state from that
 * folder.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.Idle.Data;
using Brasserio.Features.Management;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.StaffWages;
using Brasserio.Features.Stars;
using Brasserio.Features.Throughput;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;
using Xunit.Abstractions;

namespace Brasserio.Tests.Income.Throughput;

public sealed class IdleIncomeInTheGameTests(ITestOutputHelper output) : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_new_Diner_earns_idle_with_the_cleaner_it_comes_with_none_without_and_an_absence_pays_its_real_rate_in_the_popup()
    {
        DateTimeOffset quitAt;
        double rate;
        using (var first = Boot(null))
        {
            first.RunUntilInGame();
            var game = Game(first);
            var idleCash = game.Resolve<IIdleCashProvider>();
            Assert.True(game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Cleaning).IsUnlocked.CurrentValue);
            // This untouched rate is the yardstick for the rest of the test: the rehired cleaner
            // and the reloaded game must both come back to it.
            rate = idleCash.IdleCashPerSecond.CurrentValue;
            var cleaners = (AreaStaffModel)game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Cleaner];

            // Tables left dirty at night are nobody's to clean: without its cleaner the steady state serves no one.
            cleaners.FireAll();
            first.Pump.Step();
            Assert.Equal(0, idleCash.IdleCashPerSecond.CurrentValue);
            // The money goes in first so that the hire asserted next has cash to draw on.
            game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(100_000);
            Assert.True(cleaners.TryHire());
            first.Pump.Step();
            Assert.Equal(rate, idleCash.IdleCashPerSecond.CurrentValue, 9);

            output.WriteLine(game.Resolve<IDebugCustomerThroughputProvider>().ToCsvString());
            output.WriteLine(((IDebugIdleCashProvider)idleCash).ToCsvString());
            Assert.True(rate > 0);
            var throughput = game.Resolve<ICustomerThroughputProvider>();
            Assert.Equal(throughput[AreaType.Dining].CurrentValue, throughput.CustomersPerSecond.CurrentValue);
            Assert.Equal(Seconds(game, game.Resolve<IRestaurantBusinessHoursProvider>().OpenMinutes) * rate, idleCash.DailyIncomeAmount.CurrentValue, 6);
            // No boost runs in a new game, so the day's profit is the day's idle income less the wages.
            var profits = game.Resolve<IDailyProfitsProvider>();
            Assert.Equal(idleCash.DailyIncomeAmount.CurrentValue - game.Resolve<IStaffWagesProvider>().TotalWageCost.CurrentValue,
                profits.DailyProfits.CurrentValue, 6);
            Assert.Equal(profits.DailyProfits.CurrentValue > 0, profits.IsProfitable.CurrentValue);
            // Read before the save, so the second clock counts its three hours from the moment of
            // quitting and not from the end of the write.
            quitAt = first.Clock.GetUtcNow();
            SaveNow(first);
        }

        using var second = Boot(quitAt.AddHours(3));
        second.RunUntilInGame();
        var back = Game(second);
        var paid = back.Resolve<IIdleTransactionProvider>();
        Assert.Equal(rate, back.Resolve<IIdleCashProvider>().IdleCashPerSecond.CurrentValue, 9);

        // The expected time is the cap and not the 10,800 seconds of absence, so this holds only
        // while the cap is no longer than three hours.
        var seconds = (long)back.Resolve<IIdleTimeData>().MaxIdleSeconds;
        Assert.Equal(seconds, paid.IdleSeconds.CurrentValue);
        Assert.Equal(Earned(back, seconds, rate), paid.CashEarned.CurrentValue, 6);
        Assert.True(back.Resolve<IdleCashPopupView>().Visible);
    }

    // The open game minutes of the span at the rate, times the idle factor of the Diner's stars.
    private static double Earned(Scope game, long idleSeconds, double rate)
    {
        var clock = game.Resolve<IGameTimeProvider>();
        var openMinutes = game.Resolve<IRestaurantBusinessHoursProvider>().OpenMinutes;
        // The span is scaled by the open share of a 1440-minute day: 720 game minutes with 960
        // open give 720 / 1440 * 960 = 480. The result becomes a whole minute before it goes back
        // to real seconds, and a half goes to the even side, 480.5 to 480.
        var minutes = (int)Math.Round(clock.RealTimeToGameTime(idleSeconds).TotalMinutes / 1440 * openMinutes, MidpointRounding.ToEven);
        var factor = game.Resolve<IIdleCashData>().GetIdleCashFactor(game.Resolve<IStarsCollectionProvider>().Current.TotalStarsProgress.CurrentValue);
        return Seconds(game, minutes) * rate * factor;
    }

    private static double Seconds(Scope game, int minutes) => game.Resolve<IGameTimeProvider>().GameTimeToRealTime(minutes).TotalSeconds;

    private static Scope Game(BootedGame boot) => boot.GameScope;

    private static void SaveNow(BootedGame game)
    {
        var savegame = game.Game.Scenes.ScopeOf(SceneIndex.Savegame)!;
        // A write still pending after 10 seconds fails the test here, and not later as a puzzling
        // rate in the second game.
        savegame.Resolve<ISavegameScheduler>().SaveAll();
        Assert.True(savegame.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10)));
    }

    private BootedGame Boot(DateTimeOffset? clockStart) => new(folder: new DataFolder(_fixture.Folder), clockStart: clockStart);
}
