using Brasserio.Features.Demo;
using Brasserio.Features.Languages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.Ui;

/// <summary>
/// The savegame scope's panels: a layer of their own in the panel layer, the canvas they are built on, and the
/// panels the game scene opens from its HUD.
/// </summary>
public sealed class PanelLayerInstaller(GameUi ui) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        var layer = new ScopeUiLayer(GameUi.AddScopeLayer(ui.PanelLayer, "SavegamePanels"));
        bind.Eager(_ => layer);
        var canvas = new PanelCanvas(layer.Node, ui.Tweens);
        bind.Instance(canvas);
        bind.Install(new DemoPanelInstaller(canvas));
        bind.Install(new LanguagesPanelInstaller(canvas));
    }
}
