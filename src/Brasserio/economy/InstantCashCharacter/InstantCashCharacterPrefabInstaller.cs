using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.InstantCashCharacter.Installation;

/// <summary>The character's panel view on the scene's panel canvas, and its spot in the world layer.</summary>
public sealed class InstantCashCharacterPrefabInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new InstantCashCharacterPanelView(c.Resolve<PanelCanvas>()));
        bind.Single(c => new InstantCashCharacterView(c.Resolve<InstantBonusLayerView>().World));
    }
}
