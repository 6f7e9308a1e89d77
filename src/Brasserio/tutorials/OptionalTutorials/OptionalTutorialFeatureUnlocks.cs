using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>What the optional chain hands out of the long start tutorial's unlocks, and where.</summary>
public static class OptionalTutorialFeatureUnlocks
{
    /// <summary>At the end of the power tutorial, or at its skip.</summary>
    public static readonly FeatureId[] AtThePowerTutorial =
        [FeatureId.AdBoost, FeatureId.Shop, FeatureId.Missions, FeatureId.CollectibleCards, FeatureId.Statistics];

    /// <summary>At the end of the table-building tutorial, or at its skip.</summary>
    public static readonly FeatureId[] AtTheTableTutorial = [FeatureId.ComponentBoostsVisible, FeatureId.Marketing];
}
