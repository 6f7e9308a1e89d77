using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>Experience that lifts the current restaurant to the top of its first star tier, as its guests would.</summary>
public sealed class EarnedStars(int experience) : IExperienceGainProvider
{
    public Subject<Unit> Gained { get; } = new();
    public int TotalExperience => experience;
    public Observable<Unit> OnExperienceGained => Gained;

    /// <summary>Registers what is missing to the first tier's top; the stars follow at the frame's end.</summary>
    public static void FillFirstTier(Scope game)
    {
        var experience = game.Resolve<IStarsExperienceProvider>();
        game.Resolve<IExperienceProviderRegistrar>().Register(new EarnedStars(experience.MaxExperienceByTier[StarsTier.Tier0] - experience.TotalXp.CurrentValue));
    }

    /// <summary>Registers what is missing to the top of the current tier's stars, so that its renovation can start.</summary>
    public static void FillTier(Scope game, IRestaurantTierUpgradeProvider renovation)
    {
        var experience = game.Resolve<IStarsExperienceProvider>();
        var missing = experience.MaxExperienceByTier[(renovation.NextTier.CurrentValue - 1).ToStarsTier()] - experience.TotalXp.CurrentValue;
        if (missing > 0) game.Resolve<IExperienceProviderRegistrar>().Register(new EarnedStars(missing));
    }
}
