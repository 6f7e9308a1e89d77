using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.FriendBoosts.Data;

/// <summary>
/// The friends constraints make sense together: at least one friend, a boost that raises the income, a friend adds time
/// that fits under the cap, and a rest that is not negative.
/// </summary>
public static class FriendsTableRules
{
    private const string Table = StaticDataLoader.GlobalFolder + "/" + nameof(FriendsConstraintsEntity) + ".json";

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        if (!globals.TryGetValue(typeof(FriendsConstraintsEntity), out var table)) yield break;
        var rows = ((FriendsConstraintsEntity)table).Params;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var at = $"{Table} row {i + 1}";
            if (row.MaxFriends < 1) yield return $"{at}: MaxFriends {row.MaxFriends} must be at least 1.";
            if (!(row.Factor >= 1)) yield return $"{at}: Factor {row.Factor} must be at least 1: the boost raises the income.";
            if (!(row.SecondsPerFriend > 0)) yield return $"{at}: SecondsPerFriend {row.SecondsPerFriend} must be above 0.";
            if (!(row.MaxDurationSeconds >= row.SecondsPerFriend))
                yield return $"{at}: MaxDurationSeconds {row.MaxDurationSeconds} must be at least SecondsPerFriend {row.SecondsPerFriend}.";
            if (!(row.CooldownSeconds >= 0)) yield return $"{at}: CooldownSeconds {row.CooldownSeconds} cannot be negative.";
        }
    }
}
