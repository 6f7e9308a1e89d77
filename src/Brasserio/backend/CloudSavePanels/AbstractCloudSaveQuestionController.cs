using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>
/// A last question before a choice is carried out: confirm is locked for a moment after each show, and going back
/// runs the sync again, which normally shows the conflict once more.
/// </summary>
public abstract class AbstractCloudSaveQuestionController<TView>(CloudSaveScreenServices services) : AbstractCloudSaveStatusController<TView>(services)
    where TView : AbstractCloudSaveQuestionView
{
    protected abstract string Description { get; }
    protected abstract UiInteractionGoBackReason BackReason { get; }
    protected abstract UiInteractionConfirmReason ConfirmReason { get; }

    protected abstract void OnConfirm();

    protected override void SetupView()
    {
        View.DescriptionText.Text = Description;
        View.AreYouSureText.Text = LocalizationService.AreYouSure();
        View.BackText.Text = LocalizationService.GoBack();
        View.ConfirmText.Text = LocalizationService.Confirm();
        OnClick(View.BackButton, () => Analytics.PublishGoBackButtonEvent(BackReason), Mediator.StartCloudSaveProgress);
        OnClick(View.ConfirmButton, () => Analytics.PublishConfirmButtonEvent(ConfirmReason), OnConfirm);
    }

    protected override void OnShow() => LockButtons(View.ConfirmButton);
}
