/*
 * Holds the friends constraints to their rules from two sides: the shipped table must raise no
 * problem, and a row with one bad value must raise exactly one, which names the table, the row and
 * the value. The importer is tried on the shipped table and on one without rows, which it rejects
 * with an exception.
 */
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Social.FriendBoosts;

public sealed class FriendsTableRulesTests
{
    [Fact]
    public void The_shipped_constraints_keep_every_rule()
    {
        Assert.Empty(FriendsTableRules.Problems(ShippedPack.Value.Globals));
        var data = new FriendsImporter(ShippedPack.Value.Get<FriendsConstraintsEntity>());
        Assert.True(data.MaxDurationSeconds >= data.SecondsPerFriend);
    }

    /// <summary>
    /// Each row breaks a single rule and keeps the others, as Assert.Single demands; 900 is
    /// positive and fails only against the 1800 beside it. The rows with a cooldown of 0 also show
    /// that zero is accepted there.
    /// </summary>
    [Theory]
    [InlineData(0, 1.1, 1800, 7200, 0, "MaxFriends 0 must be at least 1")]
    [InlineData(5, 0.9, 1800, 7200, 0, "Factor 0.9 must be at least 1")]
    [InlineData(5, 1.1, 0, 7200, 0, "SecondsPerFriend 0 must be above 0")]
    [InlineData(5, 1.1, 1800, 900, 0, "MaxDurationSeconds 900 must be at least SecondsPerFriend 1800")]
    [InlineData(5, 1.1, 1800, 7200, -1, "CooldownSeconds -1 cannot be negative")]
    public void A_row_that_breaks_a_rule_is_named(int maxFriends, double factor, double perFriend, double max, double cooldown, string problem)
    {
        var table = new FriendsConstraintsEntity
        {
            Params = [new() { MaxFriends = maxFriends, Factor = factor, SecondsPerFriend = perFriend, MaxDurationSeconds = max, CooldownSeconds = cooldown }],
        };

        var problems = FriendsTableRules.Problems(new Dictionary<Type, IEntity> { [typeof(FriendsConstraintsEntity)] = table }).ToList();

        Assert.StartsWith($"global/FriendsConstraintsEntity.json row 1: {problem}", Assert.Single(problems));
    }

    [Fact]
    public void A_table_without_rows_fails_at_import()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new FriendsImporter(new FriendsConstraintsEntity { Params = [] }));
    }
}
