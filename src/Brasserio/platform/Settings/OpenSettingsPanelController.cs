/*
 * Connects the settings button's view to the panel service and the attention marks; both links
 * last until the controller's Disposer is disposed.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Settings;

/// <summary>Opens the settings from their button and shows its mark while a mark inside shows.</summary>
public sealed class OpenSettingsPanelController(IOpenPanelService panels, ISettingsNotificationProvider notifications)
    : AbstractDisposableFeature, IInjectableViewController<OpenSettingsPanelView>
{
    public void SetView(OpenSettingsPanelView view)
    {
        view.Button.Clicked += Open;
        Disposer.Add(Disposable.Create(view.Button, button => button.Clicked -= Open));
        // Subscribing delivers the current value at once, so the mark is right from the start; the
        // view is passed as state, so the static lambda captures nothing.
        notifications.IsAnyNotificationVisible.Subscribe(view, static (shown, v) => v.IsNotificationVisible = shown).AddTo(Disposer);
    }

    private void Open() => panels.OpenPanel<SettingsPanelView>();
}
