using Brasserio.Packages.Injection;

namespace Brasserio.Features.PermanentIncomeBoost.Installation;

/// <summary>The permanent income boost's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class PermanentIncomeBoostInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
