using Brasserio.Packages.Injection;

namespace Brasserio.Features.Helpshift.Installation;

/// <summary>The support desk set-up bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class HelpshiftSetupInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
