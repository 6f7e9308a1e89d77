using Brasserio.Packages.Injection;

namespace Brasserio.Services.InAppReview;

/// <summary>The store review's bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class NativeInAppReviewInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
