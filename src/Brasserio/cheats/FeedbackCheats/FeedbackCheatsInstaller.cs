using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.FeedbackCheats.Installation;

/// <summary>The debug options panel's pages of this folder (FullscreenFeedback), in a development build only.</summary>
public sealed class FeedbackCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<FullscreenFeedbackCheatContainer>(debug);
    }
}
