/*
 * Supplies go-back reasons, sent by name; no member is 0, the enum's default value.
 */
namespace Brasserio.Features.Analytics;

public enum UiInteractionGoBackReason
{
    NoInternetConnection = 1,
    NoGooglePlayGamesConnection = 2,
    NoGameCenterConnection = 3,
    GameNeedsUpdate = 4,
    CancelDownloadSavegame = 5,
    CancelUploadSavegame = 6,
    CancelQuitCloudSave = 7,
}
