/*
 * Streams the unread counts HelpshiftEventListener derives from desk events or is given directly.
 */
using R3;

namespace Brasserio.Services.Helpshift;

public interface IUnreadMessagesCountEventProvider
{
    Observable<UnreadMessagesCountEventData> OnReceivedUnreadMessagesCount { get; }
}
