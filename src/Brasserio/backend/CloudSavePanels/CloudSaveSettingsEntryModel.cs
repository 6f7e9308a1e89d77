using Brasserio.Features.Analytics;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.ServerCalls;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>
/// The settings panel's way into cloud save. The conflict mark is the cloud saver's own: it clears only once the
/// server confirmed the version the player's choice left (the forced upload's answer, or the download the replacement came from),
/// and it is hidden while the server does not answer, since nothing can be settled with it then.
/// </summary>
public sealed class CloudSaveSettingsEntryModel : AbstractDisposableFeature, ICloudSaveSettingsEntry
{
    private static readonly IReadOnlyDictionary<string, object?> NoContext = new Dictionary<string, object?>();

    private readonly ICloudSavePanelMediatorModifier _mediator;
    private readonly IUiInteractionEventBus _bus;
    private readonly IUiInteractionPayloadFactory _payloads;

    public CloudSaveSettingsEntryModel(ICloudSavePanelMediatorModifier mediator, ICloudSavePanelStatusSelectionProvider selection, ICloudSaveSaver saver,
        IUiInteractionEventBus bus, IUiInteractionPayloadFactory payloads, IConnectionProvider server)
    {
        _mediator = mediator;
        _bus = bus;
        _payloads = payloads;
        IsInteractable = mediator.IsBusy.CombineLatest(selection.Selected, (busy, shown) => !busy && shown == CloudSavePanelStatus.None)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        ShowsConflictMark = saver.HasConflict.CombineLatest(server.IsConnected, (conflict, answers) => conflict && answers)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsInteractable { get; }

    public ReadOnlyReactiveProperty<bool> ShowsConflictMark { get; }

    public void Open()
    {
        if (!IsInteractable.CurrentValue) return;
        if (_payloads.CreateInteractionPayload(UiInteractionParentElementType.Settings, UiInteractionElementType.OpenCloudSaveButton, NoContext) is { } payload)
            _bus.Publish(payload);
        _mediator.StartCloudSaveProgress();
    }
}
