using Autofac;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.InstantCashCharacter.Installation;

/// <summary>The character's panel view, built on the scene's panel canvas.</summary>
public sealed class InstantCashCharacterPrefabInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) =>
        bind.Single(c => new InstantCashCharacterPanelView(c.Resolve<PanelCanvas>()));
}
