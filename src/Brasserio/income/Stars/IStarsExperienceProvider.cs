using R3;

namespace Brasserio.Features.Stars;

public interface IStarsExperienceProvider
{
    /// <summary>The sum of every registered source's experience.</summary>
    ReadOnlyReactiveProperty<int> TotalXp { get; }

    /// <summary>The upper end of the rung that holds the total.</summary>
    ReadOnlyReactiveProperty<int> NextRequiredXp { get; }

    /// <summary>Experience available up to and including each tier.</summary>
    IReadOnlyDictionary<StarsTier, int> MaxExperienceByTier { get; }

    StarsExperienceLadderItem GetExperienceLadderItem(int totalXp);
}
