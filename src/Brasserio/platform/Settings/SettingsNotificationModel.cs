using Brasserio.Features.CloudSavePanels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.Settings;

/// <summary>The settings' marks, each re-read whenever the online state or its own source changes.</summary>
public sealed class SettingsNotificationModel : AbstractDisposableFeature, ISettingsNotificationProvider
{
    public SettingsNotificationModel(INetworkConnectionService network, ICloudSaveSettingsEntry cloudSave, IHelpshiftService helpshift)
    {
        IsCloudSaveNotificationVisible = network.IsConnected
            .CombineLatest(cloudSave.ShowsConflictMark, static (online, conflict) => online && conflict)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        IsContactUsNotificationVisible = network.IsConnected
            .CombineLatest(helpshift.UnreadMessagesCount, static (online, unread) => online && unread > 0)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        IsAnyNotificationVisible = IsCloudSaveNotificationVisible
            .CombineLatest(IsContactUsNotificationVisible, static (cloud, support) => cloud || support)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsCloudSaveNotificationVisible { get; }
    public ReadOnlyReactiveProperty<bool> IsContactUsNotificationVisible { get; }
    public ReadOnlyReactiveProperty<bool> IsAnyNotificationVisible { get; }
}
