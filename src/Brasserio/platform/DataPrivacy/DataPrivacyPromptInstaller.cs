using Brasserio.Features.DataPrivacy;
using Brasserio.Features.FeedbackBanner.Installation;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Services.DataPrivacy;

/// <summary>
/// The consent prompt's bindings in the first scene, on a layer of its own among the panels; over a running game
/// (<paramref name="overEverything"/>) above the panels and the counters that stand over them.
/// </summary>
public sealed class DataPrivacyPromptInstaller(ConsentPromptMode mode, GameUi? ui = null, bool overEverything = false) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (ui is not null)
        {
            var layer = new ScopeUiLayer(GameUi.AddScopeLayer(overEverything ? ui.OverlayLayer : ui.PanelLayer, "ConsentPrompt"));
            bind.Eager(_ => layer);
            bind.Instance(new PanelCanvas(layer.Node, ui.Tweens, pointer: ui.Router));
            // Its links say in the game's own words when no browser could open them.
            new FeedbackBannerInstaller().InstallBindings(bind);
        }
        bind.Container.Register(_ => mode).SingleInstance();
        bind.Single<DataPrivacyPromptTexts>();
        bind.Single(c => new DataPrivacyPromptView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>()));
        bind.Eager<DataPrivacyPromptController>().AsSelf().AsImplementedInterfaces();
        bind.Single<DataPrivacyPromptModel>().As<IDataPrivacyPromptModel>();
        bind.Single<DataPrivacySettingsMigration>().As<IDataPrivacySettingsMigration>();
    }
}
