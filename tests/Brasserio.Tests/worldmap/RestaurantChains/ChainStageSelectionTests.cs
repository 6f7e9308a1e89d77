/*
 * Checks, without a game, which stage the chain page shows for given stage states, a chosen chain
 * and a current selection. Letter strings are turned into fake stages for all three chains, joined
 * into one sequence and handed to the aggregation model's static Pick. The fakes derive their
 * restaurant ids from chain and position, and only their state varies between cases.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

public sealed class ChainStageSelectionTests
{
    // Each chain's stages as letters (L locked, A active, C completed), the chosen chain, the current selection → the stage shown.
    [Theory]
    [InlineData("ALL", "ALLL", "ALLLL", RestaurantChain.City, RestaurantId.RC_City_0, RestaurantId.RC_City_0)]
    [InlineData("CAL", "ALLL", "ALLLL", RestaurantChain.City, RestaurantId.RC_City_0, RestaurantId.RC_City_1)]
    [InlineData("CCA", "ALLL", "ALLLL", RestaurantChain.Continent, RestaurantId.RC_City_2, RestaurantId.RC_Continent_0)]
    // Between a stage's completion and the next stage's unlock the chain has no active stage.
    [InlineData("CLL", "ALLL", "ALLLL", RestaurantChain.City, RestaurantId.RC_City_0, RestaurantId.RC_City_0)]
    [InlineData("CCC", "ALLL", "ALLLL", RestaurantChain.City, RestaurantId.RC_City_2, RestaurantId.RC_City_0)]
    // A locked selection stays, even one of another chain.
    [InlineData("ALL", "LLLL", "LLLLL", RestaurantChain.World, RestaurantId.RC_Continent_0, RestaurantId.RC_Continent_0)]
    [InlineData("CLL", "ALLL", "ALLLL", RestaurantChain.City, RestaurantId.RC_City_1, RestaurantId.RC_City_1)]
    [InlineData("ALL", "LLLL", "LLLLL", RestaurantChain.World, RestaurantId.RC_City_0, RestaurantId.RC_World_0)]
    public void The_page_shows_the_chains_active_stage_else_keeps_a_locked_selection_else_the_first(string city, string continent, string world,
        RestaurantChain chain, RestaurantId current, RestaurantId expected)
    {
        var stages = Stages(city, RestaurantChain.City).Concat(Stages(continent, RestaurantChain.Continent)).Concat(Stages(world, RestaurantChain.World));

        // With CCC and the last City stage selected, no stage is active and the selection is
        // completed, not locked, so the first City stage is shown. With CLL and the second stage
        // selected, the locked selection stays.
        Assert.Equal(expected, ChainStagesAggregationModel.Pick(stages, chain, current));
    }

    /// <summary>
    /// The position in the string is the stage number: CAL makes stage 0 completed, 1 active and 2
    /// locked. Any letter other than A or C counts as locked. The fakes are built anew on each
    /// enumeration, so they should be compared by id, not by reference.
    /// </summary>
    private static IEnumerable<IChainRestaurantProvider> Stages(string states, RestaurantChain chain) =>
        states.Select((letter, i) => new FakeStage(chain, i, letter switch { 'A' => ChainStageState.Active, 'C' => ChainStageState.Completed, _ => ChainStageState.Locked }));

    private sealed class FakeStage(RestaurantChain chain, int stage, ChainStageState state) : IChainRestaurantProvider
    {
        /// <summary>
        /// Relies on the ids of a chain being consecutive: City stage 2 is the value of RC_City_0
        /// plus 2, that is RC_City_2.
        /// </summary>
        public RestaurantId RestaurantId => (RestaurantId)((int)chain.ToFirstStageRestaurantId() + stage);
        public RestaurantChain Chain => chain;
        public int Stage => stage;
        public ReadOnlyReactiveProperty<ChainStageState> State { get; } = new ReactiveProperty<ChainStageState>(state);
        public bool IsCompleted => state == ChainStageState.Completed;
        public int RequiredStars => 0;
        public ReadOnlyReactiveProperty<int> VisitedCount { get; } = new ReactiveProperty<int>(0);
        /// <summary>
        /// Follows the letter too, so only locked stages report themselves as not unlocked.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(state != ChainStageState.Locked);
        public ReadOnlyReactiveProperty<bool> CanUnlock { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> HasClaimedRewards { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<int> SeasonPoints { get; } = new ReactiveProperty<int>(0);
        public IRewardItem[] RewardItems => [];
    }
}
