/*
 * Checks how the temporary income factor is put together from a permanent boost, an ad campaign,
 * friends and a season pass, and how the installer wires it into the boost resolver. The sources
 * are fields that a test sets through their reactive properties, before or after it builds the
 * model. The first two tests construct the model directly, while the last one resolves through a
 * real container scope.
 */
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.Boosts;
using Brasserio.Features.IncomeBoost.Installation;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Economy.Boosts;

public class GlobalTemporaryIncomeBoostFactorModelTests
{
    private readonly FakeAdCampaign _campaign = new();
    private readonly PermanentBoost _permanent = new();
    private readonly FixedFriendBoost _friends = new();
    private readonly SeasonPass _season = new();

    /// <summary>
    /// The larger of the permanent boost and the running campaign counts, and friends and the
    /// season pass each add only their part above 1. First row: max(1.2, 2.0) + 0.1 + 0.5 = 2.6.
    /// Second row: the campaign is off, so its 2.0 is ignored and 1.2 + 0.6 = 1.8.
    /// </summary>
    [Theory]
    [InlineData(1.2, true, 2.0, 1.1, 1.5, 2.6)]
    [InlineData(1.2, false, 2.0, 1.1, 1.5, 1.8)]
    [InlineData(2.5, true, 2.0, 1.0, 1.0, 2.5)]
    [InlineData(1.0, false, 3.0, 1.0, 1.0, 1.0)]
    public void The_permanent_boost_and_the_campaign_compete_while_friends_and_the_season_pass_add(
        double permanent, bool campaignActive, double campaign, double friends, double season, double expected)
    {
        _permanent.Current.Value = permanent;
        _campaign.Active.Value = campaignActive;
        _campaign.Boost.Value = campaign;
        _friends.Value.Value = friends;
        _season.Value.Value = season;

        var model = new GlobalTemporaryIncomeBoostFactorModel(_campaign, _permanent, _friends, _season);

        Assert.Equal(BoostFactorType.Temporary, model.BoostFactorType);
        Assert.Equal(expected, model.Factor.CurrentValue, 10);
    }

    [Fact]
    public void The_factor_follows_the_campaign_starting_and_ending()
    {
        // Friends and the season pass stay neutral here, so the factor is just 1.5 or the
        // campaign's 2.
        _permanent.Current.Value = 1.5;
        _campaign.Boost.Value = 2;
        var model = new GlobalTemporaryIncomeBoostFactorModel(_campaign, _permanent, _friends, _season);
        var seen = new List<double>();
        // Subscribing delivers the current value at once, which is why the expected list begins
        // with 1.5 before the campaign has started.
        using var _ = model.Factor.Subscribe(seen.Add);

        _campaign.Active.Value = true;
        _campaign.Boost.Value = 2; // unchanged: nothing new to publish
        _campaign.Active.Value = false;

        Assert.Equal(new[] { 1.5, 2.0, 1.5 }, seen);
    }

    [Fact]
    public void The_installer_wires_the_resolvers_over_the_neutral_stand_ins()
    {
        using var scope = Scope.CreateRoot(DisposerType.Game, [.. StandIns.Homes(), new InlineInstaller(b =>
        {
            b.Instance<ILogger>(new RecordingLogger());
            b.Instance<IPermanentIncomeBoostProvider>(_permanent);
        }), new IncomeBoostInstaller()]);
        // Set after the scope is built, so the value must travel through the reactive chain rather
        // than be read once at installation.
        _permanent.Current.Value = 1.5;

        var resolver = scope.Container.Resolve<IBoostResolver>();
        var collection = scope.Container.Resolve<IIncomeBoostCollectionProvider>();
        using var income = new BoostableValue(10, resolver.Get(AreaType.Dining, BoostEffectType.Income));

        // Global temporary income and idle income must share one instance.
        Assert.Same(collection.GlobalTemporaryIncomeBoostProvider, collection.IdleIncomeBoostProvider);
        Assert.Equal(5, resolver.Get(AreaType.Dining, BoostEffectType.Income).Length);
        // The permanent 1.5 is the only boost away from neutral among the five, so 10 becomes 15.
        Assert.Equal(15, income.TotalValue.CurrentValue, 10);
    }


    /// <summary>
    /// Only Current is meant to be driven by a test; the maximum is fixed at 2.5 and both ownership
    /// flags stay false.
    /// </summary>
    private sealed class PermanentBoost : IPermanentIncomeBoostProvider
    {
        public readonly ReactiveProperty<double> Current = new(1);
        public double MaxFactor => 2.5;
        public ReadOnlyReactiveProperty<double> CurrentFactor => Current;
        public ReadOnlyReactiveProperty<bool> IsAnyOwned { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> AreAllOwned { get; } = new ReactiveProperty<bool>(false);
    }

    private sealed class SeasonPass : IEventSeasonPassBoostModel
    {
        public readonly ReactiveProperty<double> Value = new(1);
        public ReadOnlyReactiveProperty<double> EventRestaurantAdditiveBoostFactor => Value;
    }
}
