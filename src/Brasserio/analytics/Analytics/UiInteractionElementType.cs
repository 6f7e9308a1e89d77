/*
 * Names the pressed element; the payload factory refuses None and sends the others by name.
 */
namespace Brasserio.Features.Analytics;

public enum UiInteractionElementType
{
    None = 0,
    OpenCloudSaveButton = 1,
    GoBackButton = 2,
    ConnectButton = 3,
    UpdateButton = 4,
    AwesomeButton = 5,
    TakeLocalButton = 6,
    TakeRemoteButton = 7,
    ConfirmButton = 8,
    CancelButton = 9,
}
