using Brasserio.Packages.Injection;

namespace Brasserio.Features.IncomeBoost.Installation;

/// <summary>The income boosts' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class IncomeBoostInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
