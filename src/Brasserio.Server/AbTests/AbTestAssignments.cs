using Brasserio.Server.Store;

namespace Brasserio.Server.AbTests;

/// <summary>Which group of each test a player was drawn into: drawn once, then kept, so every server process answers the same.</summary>
public static class AbTestAssignments
{
    /// <summary>Stores the drawn group unless the player has one in the test already, and gives the group that holds.</summary>
    public static async Task<string> AssignAsync(this IUnitOfWork work, string playFabId, string testName, string drawnGroup, long nowMs)
    {
        await work.ExecuteAsync("""
            INSERT INTO ab_test_assignments (playfab_id, test_name, group_name, assigned_at) VALUES (@player, @test, @group, @now)
            ON CONFLICT (playfab_id, test_name) DO NOTHING
            """, new("player", playFabId), new("test", testName), new("group", drawnGroup), new("now", nowMs));
        return (await work.QueryAsync("SELECT group_name FROM ab_test_assignments WHERE playfab_id = @player AND test_name = @test",
            r => r.GetString(0), new SqlArg("player", playFabId), new SqlArg("test", testName))).Single();
    }
}
