using Brasserio.Features.Demo;
using Brasserio.Features.InputInterception;
using Brasserio.Features.Languages;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Recovery;
using Brasserio.Packages.Injection;
using Brasserio.Services.CloseGame;

namespace Brasserio.Services.Ui;

/// <summary>
/// The savegame scope's panels: a layer of their own in the panel layer, the canvas they are built on, and the
/// panels the game scene opens from its HUD, the close-game prompt the back key
/// opens, and the catcher that closes tooltips on the next tap. The demo panel is a developer's page, opened only
/// by <c>--open demo</c>, so only development builds have it.
/// </summary>
public sealed class PanelLayerInstaller(GameUi ui, bool isDebug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        var layer = new ScopeUiLayer(GameUi.AddScopeLayer(ui.PanelLayer, "SavegamePanels"));
        bind.Eager(_ => layer);
        var canvas = new PanelCanvas(layer.Node, ui.Tweens, pointer: ui.Router);
        bind.Instance(canvas);
        if (isDebug) bind.Install(new DemoPanelInstaller(canvas));
        bind.Install(new LanguagesPanelInstaller(canvas));
        bind.Install(new CloseGameInstaller(canvas));
        bind.Install(new SavegameRecoveryInstaller(canvas));
        var overlay = new ScopeUiLayer(GameUi.AddScopeLayer(ui.OverlayLayer, "SavegameOverlay"));
        bind.Eager(_ => overlay);
        bind.Install(new InputInterceptionInstaller(overlay.Node));
    }
}
