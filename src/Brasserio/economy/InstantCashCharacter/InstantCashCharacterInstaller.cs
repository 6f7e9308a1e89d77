using Brasserio.Packages.Injection;

namespace Brasserio.Features.InstantCashCharacter.Installation;

/// <summary>The instant cash character's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class InstantCashCharacterInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
