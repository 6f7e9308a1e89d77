using Brasserio.Features.FeatureUnlocks;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>Stands for the packages' toggleable and offer unlocks until the offer tables bring them: every package is unlocked.</summary>
public sealed class StandInUnlockedPackage : IFeatureUnlockProvider
{
    public static readonly StandInUnlockedPackage Instance = new();

    private StandInUnlockedPackage()
    {
    }

    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
}
