/*
 * Checks the validation of the season tables and of the seasons the server's schedule hands out.
 * The shipped tables must pass EventSeasonTableRules, and the scheduled seasons
 * EventSeasonAnswerCheck, without a complaint. The broken cases start from a small valid ladder,
 * spoil the one spot their keyword names and look for the expected message among the problems
 * found.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Server.Player;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Events.EventSeasons;

/// <summary>The season tables' rules over a two-milestone ladder, each case breaking one of them.</summary>
public sealed class EventSeasonTableRulesTests
{
    [Fact]
    public void The_shipped_ladder_keeps_every_rule()
    {
        var globals = ShippedPack.Value.Globals;
        Assert.Empty(EventSeasonTableRules.Problems(globals));
        // Ids must run from 0 to 9 in table order, since the sequences are compared element by
        // element.
        Assert.Equal(Enumerable.Range(0, 10), ((EventSeasonMilestonesEntity)globals[typeof(EventSeasonMilestonesEntity)]).Params.Select(m => m.Id));
    }

    [Fact]
    public void Every_season_the_shipped_schedule_hands_out_for_three_years_is_one_the_game_stores()
    {
        using var data = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller(ShippedPack.Value));
        var check = new EventSeasonAnswerCheck(data.Resolve<IEventSeasonMilestonesData>());
        var schedule = LiveEventSchedule.Load(LiveEventSchedule.DefaultFolder);

        // Samples weekly from the start of 2026 to the end of 2028; a step of seven days hits each
        // season within that span that lasts a week or longer.
        for (var day = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc); day.Year < 2029; day = day.AddDays(7))
        {
            if (schedule.ActiveAt(LiveEventSchedule.Season, day, "0.1.0") is not { } season) continue;
            var dto = new EventSeasonDto
            {
                Id = season.Id, Theme = (EventSeasonTheme)season.Theme, RewardVariant = season.RewardVariant,
                AnnounceAtUtc = season.AnnounceAtUtc, StartAtUtc = season.StartAtUtc, EndAtUtc = season.EndAtUtc,
            };
            // Null means accepted; otherwise the returned reason shows up in the failure.
            Assert.Null(check.WhyRefused(dto));
        }
    }

    [Theory]
    [InlineData("milestones 1", "EventSeasonMilestonesEntity.json row 1: milestone level 1 follows no row of level 0")]
    [InlineData("points 0", "EventSeasonMilestonesEntity.json row 1: milestone 0 requires 0 points")]
    [InlineData("falling", "EventSeasonMilestonesEntity.json row 2: milestone 1 requires fewer points (50) than the one before (100)")]
    [InlineData("no premium", "milestone 1 has no premium reward; every milestone needs one of each")]
    [InlineData("stray reward", "EventSeasonRewardsEntity.json row 5 (milestone 4, free): milestone 4 is not in EventSeasonMilestonesEntity")]
    [InlineData("unknown item", "EventSeasonRewardsEntity.json row 1 (milestone 0, free): GameItemId 999 is no game item")]
    [InlineData("no amount", "EventSeasonRewardsEntity.json row 2 (milestone 0, premium): Amount 0 pays nothing")]
    [InlineData("gem variant", "EventSeasonRewardVariantsEntity.json row 1 (variant 0): GameItemId 1 is no manager")]
    public void A_broken_ladder_is_refused_naming_file_row_and_rule(string broken, string problem)
    {
        // The valid thresholds are 100 and 200; "falling" lowers the second to 50.
        var milestones = new List<EventSeasonMilestonesEntity.Param> { new() { Id = 0, RequiredPoints = 100 }, new() { Id = 1, RequiredPoints = broken == "falling" ? 50 : 200 } };
        // Leaves milestone 1 as the first row with nothing before it. The rewards for milestone 0
        // then lose their milestone as well, so more than one problem may be reported.
        if (broken == "milestones 1") milestones.RemoveAt(0);
        if (broken == "points 0") milestones[0].RequiredPoints = 0;
        // Order matters: messages count rows from 1, so milestone 0's free reward is row 1 and its
        // premium one row 2.
        var rewards = new List<EventSeasonRewardsEntity.Param>
        {
            new() { Id = 0, IsPremium = false, GameItemId = broken == "unknown item" ? 999 : 1, Amount = 5 },
            new() { Id = 0, IsPremium = true, GameItemId = 24, Amount = broken == "no amount" ? 0 : 1 },
            new() { Id = 1, IsPremium = false, GameItemId = 1, Amount = 10 },
        };
        if (broken != "no premium") rewards.Add(new() { Id = 1, IsPremium = true, GameItemId = 83, Amount = 1 });
        // Added after the four valid rewards, which makes it row 5 in the expected message.
        if (broken == "stray reward") rewards.Add(new() { Id = 4, IsPremium = false, GameItemId = 1, Amount = 1 });
        // Item 1 is gems, 24 a chest and 83 a manager. 999 is missing from the item table, and
        // "gem variant" points at item 1, so each case trips the rule its message names.
        var globals = new Dictionary<Type, IEntity>
        {
            [typeof(EventSeasonMilestonesEntity)] = new EventSeasonMilestonesEntity { Params = milestones },
            [typeof(EventSeasonRewardsEntity)] = new EventSeasonRewardsEntity { Params = rewards },
            [typeof(EventSeasonRewardVariantsEntity)] = new EventSeasonRewardVariantsEntity { Params = [new() { Id = 0, GameItemId = broken == "gem variant" ? 1 : 83, Amount = 1 }] },
            [typeof(GameItemsEntity)] = Table([new GameItem(1, GameItemType.Gems, 0, true, true), new GameItem(24, GameItemType.CollectibleCardsChest, 0, true, false),
                new GameItem(83, GameItemType.Manager, 0, true, false)]),
        };

        var problems = EventSeasonTableRules.Problems(globals).ToList();

        // Part of one message is enough, as a broken table can break further rules too.
        Assert.Contains(problems, p => p.Contains(problem));
    }
}
