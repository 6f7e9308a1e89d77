using Brasserio.Packages.Injection;

namespace Brasserio.Services.RewardedVideos;

/// <summary>The rewarded-video service's bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class RewardedVideoServiceInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
