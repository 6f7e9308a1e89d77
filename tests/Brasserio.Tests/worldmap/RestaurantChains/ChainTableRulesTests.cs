/*
 * Runs ChainTableRules.Problems over the shipped global tables, which must give no problem, and
 * then over sets in which one chain table has been spoiled. A case name picks the edit in the
 * switch, and the edited tables go into a new dictionary beside the untouched ones. The other
 * argument is a piece of the problem text that must come back, so the wording of the messages is
 * held by these cases too.
 */
using Brasserio.Features.RestaurantChains.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>The chain tables' rules over the shipped tables, each case breaking one of them.</summary>
public sealed class ChainTableRulesTests
{
    [Fact]
    public void The_shipped_chain_tables_keep_every_rule() => Assert.Empty(ChainTableRules.Problems(ShippedPack.Value.Globals));

    [Theory]
    [InlineData("no difficulty", "DifficultyFactorsEntity.json: no row for chain stage RC_World_4 (2204)")]
    [InlineData("no stage row", "RestaurantChainsEntity.json: no row for chain stage RC_City_2 (2002)")]
    [InlineData("wrong stage", "RestaurantChainsEntity.json row 2 (restaurant 2001): stage 5 of the City chain is restaurant 2005")]
    [InlineData("completed", "RestaurantChainsEntity.json row 1 (restaurant 2000): DefaultState 2 is not Locked (0) or Active (1)")]
    [InlineData("no unlock", "ChainUnlockRequirementEntity.json: no row for the World chain")]
    [InlineData("unreachable unlock", "ChainUnlockRequirementEntity.json row 2: 6 stars, where the first tier has 0 to 5")]
    [InlineData("gem reward", "ChainStageRewardsEntity.json row 1 (restaurant 2000): GameItemId 1 is no chain coins or manager points")]
    [InlineData("falling", "ChainStageRewardsEntity.json: chain stage 2001 pays 40 of game item 81, no more than the stage before (50)")]
    [InlineData("unpaid stage", "ChainStageRewardsEntity.json: chain stage 2204 has no reward row")]
    public void A_broken_chain_table_is_refused_naming_file_row_and_rule(string broken, string problem)
    {
        var shipped = ShippedPack.Value.Globals;
        // Stage rows are copied one by one because some cases write to a row in place, which would
        // otherwise change the shipped table that other tests read.
        var stages = ((RestaurantChainsEntity)shipped[typeof(RestaurantChainsEntity)]).Params
            .Select(r => new RestaurantChainsEntity.Param { RestaurantId = r.RestaurantId, RestaurantChain = r.RestaurantChain, Stage = r.Stage, DefaultState = r.DefaultState, SeasonPoints = r.SeasonPoints })
            .ToList();
        var rewards = ((ChainStageRewardsEntity)shipped[typeof(ChainStageRewardsEntity)]).Params
            .Select(r => new ChainStageRewardsEntity.Param { RestaurantId = r.RestaurantId, GameItemId = r.GameItemId, Amount = r.Amount }).ToList();
        // Only the list is copied here and the rows stay shared with the shipped table, so a case
        // may remove or replace a row but must not edit one.
        var unlocks = ((ChainUnlockRequirementEntity)shipped[typeof(ChainUnlockRequirementEntity)]).Params.ToList();
        var difficulty = ((DifficultyFactorsEntity)shipped[typeof(DifficultyFactorsEntity)]).Params.ToList();
        // A name without a case leaves the tables as shipped, and the final assertion then fails
        // because no problem is reported.
        switch (broken)
        {
            case "no difficulty": difficulty.RemoveAll(r => r.RestaurantId == 2204); break;
            case "no stage row": stages.RemoveAll(r => r.RestaurantId == 2002); break;
            // Index 1 is the row the message calls row 2, as messages count rows from 1.
            // Restaurant 2001 now claims stage 5, which belongs to 2005.
            case "wrong stage": stages[1].Stage = 5; break;
            case "completed": stages[0].DefaultState = 2; break;
            case "no unlock": unlocks.RemoveAll(r => r.RestaurantChain == 2); break;
            // Six stars is one past the 0 to 5 of the first tier.
            case "unreachable unlock": unlocks[1] = new ChainUnlockRequirementEntity.Param { RestaurantChain = 1, RestaurantId = 2, Stars = 6 }; break;
            case "gem reward": rewards[0].GameItemId = 1; break;
            // The stage before pays 50 of item 81, so 40 breaks the rise from stage to stage.
            case "falling": rewards.Single(r => r.RestaurantId == 2001 && r.GameItemId == 81).Amount = 40; break;
            case "unpaid stage": rewards.RemoveAll(r => r.RestaurantId == 2204); break;
        }
        var globals = new Dictionary<Type, IEntity>(shipped)
        {
            [typeof(RestaurantChainsEntity)] = new RestaurantChainsEntity { Params = stages },
            [typeof(ChainStageRewardsEntity)] = new ChainStageRewardsEntity { Params = rewards },
            [typeof(ChainUnlockRequirementEntity)] = new ChainUnlockRequirementEntity { Params = unlocks },
            [typeof(DifficultyFactorsEntity)] = new DifficultyFactorsEntity { Params = difficulty },
        };

        // Other problems may be reported alongside the expected one.
        Assert.Contains(ChainTableRules.Problems(globals), p => p.Contains(problem));
    }
}
