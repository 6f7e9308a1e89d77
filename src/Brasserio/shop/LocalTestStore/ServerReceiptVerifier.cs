using Brasserio.Packages.Dispatching;
using Brasserio.Services.IapClient;

namespace Brasserio.Services.LocalTestStore;

/// <summary>
/// Only an answer of the server refuses a receipt; an error, or no answer within the time-out, leaves the purchase
/// pending for the next try. The time-out runs on the network's clock, as the other calls' do.
/// </summary>
public sealed class ServerReceiptVerifier(LocalStoreBackend backend, FrameDispatcher mainThread, TimeProvider clock, TimeSpan? answerTimeout = null)
    : IStoreReceiptVerifier
{
    public static readonly TimeSpan DefaultAnswerTimeout = TimeSpan.FromSeconds(10);

    public void Verify(IProductWrapper product, Action<ReceiptVerdict, string> done)
    {
        if (product.Receipt.Length == 0)
        {
            done(ReceiptVerdict.Refused, "no receipt");
            return;
        }
        var answered = false;
        void Answer(ReceiptVerdict verdict, string reason)
        {
            if (answered) return;
            answered = true;
            done(verdict, reason);
        }
        var limit = new CancellationTokenSource(answerTimeout ?? DefaultAnswerTimeout, clock);
        limit.Token.Register(() => mainThread.Post(() => Answer(ReceiptVerdict.Unanswered, "no answer in time")));
        backend.Verify(product.Receipt, product.Definition.StoreSpecificId,
            verdict =>
            {
                limit.Dispose();
                Answer(verdict.Valid ? ReceiptVerdict.Valid : ReceiptVerdict.Refused, verdict.Reason ?? "");
            },
            error =>
            {
                limit.Dispose();
                Answer(ReceiptVerdict.Unanswered, error.ErrorMessage);
            }, limit.Token);
    }
}
