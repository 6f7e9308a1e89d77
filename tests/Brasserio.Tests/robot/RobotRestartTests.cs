using Brasserio.Engine;
using Brasserio.Features.Currencies;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.FeatureTutorials;
using Brasserio.Tests.Tutorials.StartGameTutorial;
using R3;

namespace Brasserio.Tests.Robot;

/// <summary>
/// A player who quits in the middle of something and starts again: the robot plays on from what the new start shows.
/// Each theory is a class of its own, so the two run side by side.
/// </summary>
public abstract class RobotRestartTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    protected static Scope Game(BootedGame boot) => boot.GameScope;

    // Saved as a quit saves, and the game started again over the same folder, as a new process would.
    protected BootedGame Restart(BootedGame boot)
    {
        boot.SaveForQuit();
        boot.Dispose();
        var again = new BootedGame(folder: _folder.Folder, tutorials: true);
        again.RunUntilInGame();
        return again;
    }

    protected DataFolder Folder => _folder.Folder;
}

[StartsEarly(5)]
public sealed class RobotStartTutorialRestartTests : RobotRestartTests
{
    [Theory]
    [InlineData(TutorialVariant.Original, TutorialId.StartGameTutorial)]
    [InlineData(TutorialVariant.Optional, TutorialId.StartGameTutorialVariant)]
    public void A_start_tutorial_left_halfway_plays_on_after_the_restart_to_the_first_star(TutorialVariant variant, TutorialId id)
    {
        var boot = NewPlayerGame.Boot(variant, Folder);
        var robot = new RobotGame(boot);
        var tutorial = Game(boot).Resolve<ITutorialCollectionProvider>()[id];
        // Past the first hire, before the end.
        robot.PlayUntil(() => tutorial.StepIndex.CurrentValue >= 12, 5 * 60, "past the first hire");

        using var again = Restart(boot);
        var after = new RobotGame(again, seed: 2);
        after.Play(15 * 60, () => after.Watch.First("star 1") is not null);

        after.AssertReached("star 1", 15 * 60);
    }

}

[StartsEarly(14)]
public sealed class RobotRenovationRestartTests : RobotRestartTests
{
    // Played through, and left while it runs and started again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_renovation_is_claimed_whether_or_not_the_player_restarts_while_it_runs(bool restarts)
    {
        // A player who has filled the dining room's small tables by then, as a player with all the stars has.
        var boot = FeatureTutorialGame.Boot(Folder, null, [TutorialId.RenovationTutorial, TutorialId.RenovationCompleteTutorial], game =>
        {
            var tables = game.Resolve<ITablesUnlockModifier>();
            game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(1_000_000);
            while (!tables.HasMaxTables(TableType.Small) && tables.UnlockTable(TableType.Small)) { }
        });
        using var stars = FirstTierTopped.Register(Game(boot));
        var robot = new RobotGame(boot);
        var renovation = Game(boot).Resolve<IRestaurantTierUpgradeCollectionProvider>().Current;
        robot.PlayUntil(() => renovation.IsUpgrading.CurrentValue, 5 * 60, "the renovation started");

        using var again = restarts ? Restart(boot) : boot;
        var after = restarts ? new RobotGame(again, seed: 2) : robot;
        after.Play(15 * 60, () => after.Watch.First(nameof(RestaurantTier.Tier1)) is not null);

        after.AssertReached(nameof(RestaurantTier.Tier1), 15 * 60);
    }

    /// <summary>
    /// Experience that keeps the restaurant exactly at its first tier's top, as a player who upgraded everything there
    /// would be: the robot's own upgrades take its place instead of lifting the stars past the tier.
    /// </summary>
    private sealed class FirstTierTopped : IExperienceGainProvider, IDisposable
    {
        private readonly Subject<Unit> _gained = new();
        private readonly IDisposable _following;
        private int _experience;

        private FirstTierTopped(IStarsExperienceProvider stars)
        {
            var top = stars.MaxExperienceByTier[StarsTier.Tier0];
            _following = stars.TotalXp.Subscribe(total =>
            {
                var wanted = Math.Max(0, top - (total - _experience));
                if (wanted == _experience) return;
                _experience = wanted;
                _gained.OnNext(Unit.Default);
            });
        }

        public int TotalExperience => _experience;
        public Observable<Unit> OnExperienceGained => _gained;

        public static FirstTierTopped Register(Scope game)
        {
            var topped = new FirstTierTopped(game.Resolve<IStarsExperienceProvider>());
            game.Resolve<IExperienceProviderRegistrar>().Register(topped);
            return topped;
        }

        public void Dispose() => _following.Dispose();
    }
}
