using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventSeasons.Installation;

/// <summary>The event seasons' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class EventSeasonInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
