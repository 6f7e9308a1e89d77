/*
 * Supplies confirm reasons, sent by member name rather than by number.
 */
namespace Brasserio.Features.Analytics;

public enum UiInteractionConfirmReason
{
    DownloadSavegame = 1,
    UploadSavegame = 2,
    GenericError = 3,
    BackToSettings = 4,
}
