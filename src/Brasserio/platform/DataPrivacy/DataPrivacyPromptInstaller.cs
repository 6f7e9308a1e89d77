using Autofac;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Services.DataPrivacy;

/// <summary>The consent prompt's bindings in the first scene; over a running game it shows on the panels' canvas.</summary>
public sealed class DataPrivacyPromptInstaller(ConsentPromptMode mode, GameUi? ui = null) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (ui is not null)
        {
            // Over everything the first scene has, under the tooltip catcher.
            var layer = new ScopeUiLayer(GameUi.AddScopeLayer(ui.PanelLayer, "ConsentPrompt"));
            bind.Eager(_ => layer);
            bind.Instance(new PanelCanvas(layer.Node, ui.Tweens));
        }
        bind.Container.Register(_ => mode).SingleInstance();
        bind.Single<DataPrivacyPromptTexts>();
        bind.Single(c => new DataPrivacyPromptView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>()));
        bind.Eager<DataPrivacyPromptController>().AsSelf().AsImplementedInterfaces();
        bind.Single<DataPrivacyPromptModel>().As<IDataPrivacyPromptModel>();
        bind.Single<DataPrivacySettingsMigration>().As<IDataPrivacySettingsMigration>();
    }
}
