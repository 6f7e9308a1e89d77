using Autofac;
using Brasserio.Services.ClientVersion;
using Brasserio.Features.GameTime;
using Brasserio.Features.ResourcesHud;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.SceneManagement;

/// <summary>The game scene's HUD, made with the scene after every feature it shows.</summary>
public sealed class GameHudInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Install(new ResourcesHudInstaller());
        bind.Eager<GameHudView>();
        // The version line in the HUD's corner, written again whenever an id or the spender flag changes.
        bind.Install(new VersionPrefabInstaller(c => c.Resolve<GameHudView>().Root));
        // The world's day-night light, which makes its own lighting controller.
        bind.Eager<GameTimeView>();
    }
}
