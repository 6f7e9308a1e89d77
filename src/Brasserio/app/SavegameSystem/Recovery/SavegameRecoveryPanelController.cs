using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.SavegameSystem.Recovery;

/// <summary>Shows the pending savegame notice; closing it, by its button or the back key, counts as told.</summary>
public sealed class SavegameRecoveryPanelController : PanelController<SavegameRecoveryPanelView>
{
    private readonly ISavegameRecoveryProvider _recovery;

    public SavegameRecoveryPanelController(Lazy<SavegameRecoveryPanelView> view, IPanelOpenStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, ISavegameRecoveryProvider recovery)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _recovery = recovery;
    }

    protected override void InitializeView()
    {
        View.OkButton.OnButtonClicked().Subscribe(_ => Close(false)).AddTo(Disposer);
        View.OnVisibleChanged.Where(visible => !visible).Subscribe(_ => _recovery.Acknowledge()).AddTo(Disposer);
        View.OkButtonText = LocalizationService.GetTerm("SavegameRecoveryOk");
        ShowPending();
    }

    protected override void OnOpen() => ShowPending();

    private void ShowPending()
    {
        switch (_recovery.PendingNotice.CurrentValue)
        {
            case SavegameWriteFailure failure:
                View.TitleText = LocalizationService.GetTerm("SavegameUnwritableTitle");
                View.DescriptionText = LocalizationService.GetTerm("SavegameUnwritableDescription", failure.FileName, failure.Cause);
                break;
            case SavegameRecovery recovery:
                View.TitleText = LocalizationService.GetTerm("SavegameRecoveryTitle");
                // A newer game's savegame is not damaged: the player is told that a newer version reads it.
                View.DescriptionText = LocalizationService.GetTerm(
                    recovery.Reason == Errors.LoadErrorReason.SavegameVersionTooHigh ? "SavegameNewerDescription" : "SavegameRecoveryDescription",
                    string.Join(", ", recovery.KeptFiles.Select(Path.GetFileName)));
                break;
        }
    }
}
