/*
 * Turns the star table into a lookup from star number to experience factor, failing at
 * construction on an empty table or a repeated star. StarsExperienceLadder asks it for each star
 * from 1 to MaxStarsPerTier.
 */
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Stars.Data;

/// <summary>The star ladder's shape, one table for the whole game.</summary>
public sealed class StarExperienceImporter : IStarsData, IStarsExperienceData
{
    private readonly Dictionary<int, float> _requiredExperienceFactorByStar = new();

    public StarExperienceImporter(StarExperienceEntity entity)
    {
        if (entity.Params.Count == 0) throw new ArgumentException("StarExperienceEntity: the table needs at least one star.");
        foreach (var row in entity.Params)
            if (!_requiredExperienceFactorByStar.TryAdd(row.Stars, row.ExperienceFactor))
                throw new ArgumentException($"StarExperienceEntity: star {row.Stars} is listed twice.");
        // The highest number, not the row count: rows 1, 2 and 5 give 5, and the ladder's request
        // for star 3 then throws.
        MaxStarsPerTier = _requiredExperienceFactorByStar.Keys.Max();
    }

    public int MaxStarsPerTier { get; }

    public float GetRequiredExperienceFactor(int star) => _requiredExperienceFactorByStar.TryGetValue(star, out var factor)
        ? factor
        : throw new KeyNotFoundException($"StarExperienceEntity: star {star} has no experience factor.");
}
