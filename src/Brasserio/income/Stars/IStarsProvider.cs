using R3;

namespace Brasserio.Features.Stars;

/// <summary>One restaurant's stars, live for the restaurant on screen and a snapshot for the others.</summary>
public interface IStarsProvider
{
    /// <summary>The stored progress: whole stars over all tiers plus the way to the next one.</summary>
    ReadOnlyReactiveProperty<float> TotalStarsProgress { get; }

    ReadOnlyReactiveProperty<StarsTier> StarsTier { get; }
    ReadOnlyReactiveProperty<int> TotalStars { get; }

    /// <summary>Stars within the current tier.</summary>
    ReadOnlyReactiveProperty<int> Stars { get; }

    ReadOnlyReactiveProperty<int> Tier0Stars { get; }
    ReadOnlyReactiveProperty<float> NextStarProgress { get; }
    ReadOnlyReactiveProperty<int> MaxStars { get; }
    ReadOnlyReactiveProperty<int> NextStar { get; }
    ReadOnlyReactiveProperty<bool> IsTierMaxed { get; }
    IReadOnlyDictionary<StarsTier, int> StarsByTier { get; }
}
