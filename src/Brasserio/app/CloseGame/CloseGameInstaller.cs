using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.CloseGame;

/// <summary>The close-game prompt, built on the given panel canvas; it needs the savegame scope's panel framework.</summary>
public sealed class CloseGameInstaller(PanelCanvas canvas) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Container.Register(c => new CloseGamePanelView(canvas, c.Resolve<FrameProvider>())).AsImplementedInterfaces().AsSelf().SingleInstance();
        bind.Eager<CloseGamePanelController>().AsImplementedInterfaces().AsSelf();
    }
}
