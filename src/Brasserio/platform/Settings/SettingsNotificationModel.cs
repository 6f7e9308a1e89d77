using Brasserio.Features.CloudSavePanels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.Settings;

/// <summary>
/// The settings' marks, each re-read whenever the online state or its own source changes. Both tell of the server's
/// news, so both are hidden while the server does not answer: nothing can be read or settled with it then.
/// </summary>
public sealed class SettingsNotificationModel : AbstractDisposableFeature, ISettingsNotificationProvider
{
    public SettingsNotificationModel(INetworkConnectionService network, ICloudSaveSettingsEntry cloudSave, IHelpshiftService helpshift, IConnectionProvider server)
    {
        IsCloudSaveNotificationVisible = network.IsConnected
            .CombineLatest(cloudSave.ShowsConflictMark, static (online, conflict) => online && conflict)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        IsContactUsNotificationVisible = network.IsConnected
            .CombineLatest(server.IsConnected, helpshift.UnreadMessagesCount, static (online, answers, unread) => online && answers && unread > 0)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        IsAnyNotificationVisible = IsCloudSaveNotificationVisible
            .CombineLatest(IsContactUsNotificationVisible, static (cloud, support) => cloud || support)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsCloudSaveNotificationVisible { get; }
    public ReadOnlyReactiveProperty<bool> IsContactUsNotificationVisible { get; }
    public ReadOnlyReactiveProperty<bool> IsAnyNotificationVisible { get; }
}
