using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardedVideo.Installation;

/// <summary>The rewarded videos' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class RewardedVideoInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
