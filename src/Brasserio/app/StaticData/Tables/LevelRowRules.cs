namespace Brasserio.Services.StaticData.Tables;

/// <summary>Rules shared by tables whose rows step through levels.</summary>
public static class LevelRowRules
{
    /// <summary>Each group's levels run 0, 1, 2, … in row order; every level is read, so a gap or a missing 0 breaks a lookup.</summary>
    public static IEnumerable<string> FromZeroWithoutGaps<TKey>(IReadOnlyList<(TKey Group, int Level)> rows, Func<TKey, string> describe)
        where TKey : notnull
    {
        var next = new Dictionary<TKey, int>();
        for (var i = 0; i < rows.Count; i++)
        {
            var (group, level) = rows[i];
            var expected = next.GetValueOrDefault(group);
            if (level != expected)
                yield return $"row {i + 1}: {describe(group)}level {level} follows no row of level {expected}; levels run from 0 without gaps.";
            next[group] = level + 1;
        }
    }

    /// <summary>A cumulative cost table: levels from 0 without gaps, the first costing nothing, no level cheaper than the one before.</summary>
    public static IEnumerable<string> CumulativeCosts(IReadOnlyList<(int Level, int Cost)> rows)
    {
        foreach (var problem in FromZeroWithoutGaps(rows.Select(r => (0, r.Level)).ToList(), _ => "")) yield return problem;
        if (rows.Count == 0) yield return "row 1: the table needs a row of level 0 with cost 0.";
        else if (rows[0].Cost != 0) yield return $"row 1: level {rows[0].Level} costs {rows[0].Cost}; the first level must cost 0.";
        for (var i = 1; i < rows.Count; i++)
        {
            if (rows[i].Cost < rows[i - 1].Cost)
                yield return $"row {i + 1}: level {rows[i].Level} costs {rows[i].Cost}, less than the level before ({rows[i - 1].Cost}).";
        }
    }

    /// <summary>One row for every member of the enum, by the value a column holds.</summary>
    public static IEnumerable<string> OnePerMember<TEnum>(IEnumerable<int> values, string column) where TEnum : struct, Enum
    {
        var present = values.ToHashSet();
        foreach (var member in Enum.GetValues<TEnum>())
        {
            if (!present.Contains(Convert.ToInt32(member)))
                yield return $"row {present.Count + 1}: no row has {column} {Convert.ToInt32(member)} ({member}); every {typeof(TEnum).Name} needs one.";
        }
        foreach (var value in present.Where(v => !Enum.IsDefined(typeof(TEnum), v)))
            yield return $"row 1: {column} {value} is no {typeof(TEnum).Name}.";
    }
}
