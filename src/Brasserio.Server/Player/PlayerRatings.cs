using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>
/// The ratings players give the players they visit: one per rater and rated player, kept by the server, so the
/// rated player's rating statistics follow the server's own record and never a client's word of the earlier rating.
/// </summary>
public static class PlayerRatings
{
    public static readonly IReadOnlyList<string> Statistics = ["PlayerRatingStar", "PlayerRatingLove", "PlayerRatingCool"];

    public static async Task<string?> RatingAsync(this IUnitOfWork work, string raterId, string ratedId) =>
        (await work.QueryAsync("SELECT rating FROM player_ratings WHERE rater_id = @rater AND rated_id = @rated", r => r.GetString(0),
            new("rater", raterId), new("rated", ratedId))).SingleOrDefault();

    /// <summary>Stores the rater's rating in place of the earlier one and moves the rated player's counts with it.</summary>
    public static async Task RateAsync(this IUnitOfWork work, string raterId, string ratedId, string rating, long nowMs)
    {
        var earlier = await work.RatingAsync(raterId, ratedId);
        await work.ExecuteAsync("""
            INSERT INTO player_ratings (rater_id, rated_id, rating, rated_at) VALUES (@rater, @rated, @rating, @now)
            ON CONFLICT (rater_id, rated_id) DO UPDATE SET rating = excluded.rating, rated_at = excluded.rated_at
            """, new("rater", raterId), new("rated", ratedId), new("rating", rating), new("now", nowMs));
        if (earlier is not null) await work.AddToStatisticAsync(ratedId, earlier, -1, nowMs);
        await work.AddToStatisticAsync(ratedId, rating, 1, nowMs);
    }

    private static Task AddToStatisticAsync(this IUnitOfWork work, string playFabId, string name, long delta, long nowMs) =>
        work.ExecuteAsync("""
            INSERT INTO player_statistics (playfab_id, name, value, version, updated_at) VALUES (@id, @name, CASE WHEN @delta > 0 THEN @delta ELSE 0 END, 1, @now)
            ON CONFLICT (playfab_id, name) DO UPDATE SET value = CASE WHEN player_statistics.value + @delta > 0 THEN player_statistics.value + @delta ELSE 0 END, version = player_statistics.version + 1,
                updated_at = excluded.updated_at
            """, new("id", playFabId), new("name", name), new("delta", delta), new("now", nowMs));
}
