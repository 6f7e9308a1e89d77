using Brasserio.Packages.Injection;

namespace Brasserio.Features.Firebase.Installation;

/// <summary>The crash reporting set-up bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class FirebaseSetupInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
