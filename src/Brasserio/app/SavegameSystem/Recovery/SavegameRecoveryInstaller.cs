using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.SavegameSystem.Recovery;

/// <summary>The recovery notice, built on the given panel canvas; it needs the savegame scope's panel framework.</summary>
public sealed class SavegameRecoveryInstaller(PanelCanvas canvas) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Container.Register(c => new SavegameRecoveryPanelView(canvas, c.Resolve<FrameProvider>())).AsImplementedInterfaces().AsSelf().SingleInstance();
        bind.Eager<SavegameRecoveryPanelController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<SavegameRecoveryNotice>();
    }
}
