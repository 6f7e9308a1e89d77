using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>What the start tutorials unlock for good.</summary>
public static class StartGameFeatureUnlocks
{
    /// <summary>Unlocked at the end of the long tutorial.</summary>
    public static readonly FeatureId[] AtTheEnd =
    [
        FeatureId.Profit, FeatureId.Shop, FeatureId.AdBoost, FeatureId.CollectibleCards, FeatureId.ComponentBoostsVisible,
        FeatureId.Missions, FeatureId.Statistics,
    ];

    /// <summary>Unlocked at the end of the short variant; the optional tutorials unlock the rest.</summary>
    public static readonly FeatureId[] AtTheVariantsEnd = [FeatureId.Profit];

    /// <summary>Everything the long tutorial unlocks, on the way and at the end.</summary>
    public static readonly FeatureId[] WholeLongTutorial = [FeatureId.BuildMenu, FeatureId.Marketing, .. AtTheEnd];

    public static void UnlockAll(this IFeatureUnlockCollectionProvider features, IEnumerable<FeatureId> unlocks)
    {
        foreach (var feature in unlocks) features[feature].Unlock();
    }
}
