using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdTickets.Installation;

/// <summary>The ad tickets' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class AdTicketsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
