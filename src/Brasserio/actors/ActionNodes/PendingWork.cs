using R3;

namespace Brasserio.Features.ActionNodes;

internal static class PendingWork
{
    /// <summary>
    /// Keeps the node's timers and watches while it still waits. A watch can deliver the value it waits for while
    /// subscribing, and then the node has already reported: the work is ended instead of kept.
    /// </summary>
    public static void Hold(this SerialDisposable pending, IDisposable work, bool isWaiting)
    {
        if (isWaiting) pending.Disposable = work;
        else work.Dispose();
    }
}
