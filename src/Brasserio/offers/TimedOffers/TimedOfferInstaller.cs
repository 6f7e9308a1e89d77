using Brasserio.Packages.Injection;

namespace Brasserio.Features.TimedOffers.Installation;

/// <summary>The timed offers' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class TimedOfferInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
