using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.IapPackages;

/// <summary>A package's unlock that an A/B test switches.</summary>
public interface IToggleableIapUnlockProvider : IFeatureUnlockProvider
{
    IapId IapId { get; }
}
