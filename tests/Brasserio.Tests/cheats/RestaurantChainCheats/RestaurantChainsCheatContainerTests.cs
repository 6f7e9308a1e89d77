/*
 * Checks the two text reports of the restaurant chain cheat, one for seasons and one for stages.
 * Each test calls the cheat and compares the newest log entry, line by line, with the persistence
 * collections resolved from the same game.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.RestaurantChainCheats;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.RestaurantChainCheats;

public sealed class RestaurantChainsCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public RestaurantChainsCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Brasserio.Packages.Injection.Scope Game => _boot.GameScope;
    private RestaurantChainsCheatContainer Cheat => Game.Resolve<RestaurantChainsCheatContainer>();

    /// <summary>
    /// A report is a single log entry with several lines. Only the newest entry is read, so this
    /// must be called straight after the cheat, before anything else can log.
    /// </summary>
    private string[] Logged() => _boot.EngineLog.Snapshot().Last().Split(Environment.NewLine);

    [Fact]
    public void The_season_report_names_the_current_season_then_every_stored_one()
    {
        var seasons = Game.Resolve<IChainSeasonCollectionPersistence>();
        var current = seasons.Current.CurrentValue;

        Cheat.LogSeasons();

        var lines = Logged();
        // The report opens with four fixed lines: a heading, the current season, a blank line and
        // the second heading. The stored seasons fill the rest in collection order.
        Assert.Equal(["CURRENT: ", $"Season {current.Id} | {current.StartAtUtc:O} ---> {current.EndAtUtc:O}", "", "ALL:"], lines[..4]);
        Assert.Equal(seasons.All.Select(s => $"Season {s.Id} | {s.StartAtUtc:O} ---> {s.EndAtUtc:O}"), lines[4..]);
    }

    [Fact]
    public void The_stage_report_lists_every_stage_with_its_state()
    {
        var stages = Game.Resolve<IChainRestaurantCollectionPersistence>().All;

        Cheat.LogStages();

        var lines = Logged();
        Assert.Equal("Chain Stages", lines[0]);
        // One line is the heading, so 13 lines are expected in all. The fixed count keeps an empty
        // stage collection from passing the comparison below.
        Assert.Equal(12, lines.Length - 1);
        Assert.Equal(stages.Select(s => $"[{s.RestaurantPersistence.RestaurantId}] | {s.State.Value}"), lines[1..]);
    }
}
