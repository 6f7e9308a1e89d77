using Brasserio.Features.Tutorials;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The optional variant's lessons in their order, after the short start tutorial they follow.</summary>
public static class OptionalTutorialChain
{
    public static readonly TutorialId[] Links =
    [
        TutorialId.UpgradeKitchenTutorial, TutorialId.UpgradeTableTutorial, TutorialId.UpgradeKitchenAndTableTutorial, TutorialId.BuildBathroomTutorial,
        TutorialId.UpgradePowerTutorial, TutorialId.UpgradeParkingTutorial, TutorialId.BuildTableVariantTutorial, TutorialId.MarketingCampaignTutorial,
    ];

    /// <summary>The short start tutorial and every link up to <paramref name="predecessor"/>: what the link after it waits for.</summary>
    public static IEnumerable<TutorialId> UpTo(TutorialId predecessor)
    {
        yield return TutorialId.StartGameTutorialVariant;
        if (predecessor == TutorialId.StartGameTutorialVariant) yield break;
        foreach (var id in Links)
        {
            yield return id;
            if (id == predecessor) yield break;
        }
    }
}
