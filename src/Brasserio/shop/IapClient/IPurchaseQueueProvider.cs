using R3;

namespace Brasserio.Services.IapClient;

/// <summary>The approved purchases not yet confirmed, so a limited package can count the ones on their way.</summary>
public interface IPurchaseQueueProvider
{
    /// <summary>How many queued purchases of this store id are not consumed yet.</summary>
    int CountQueued(string storeId);

    /// <summary>After every addition or removal.</summary>
    Observable<Unit> OnQueueChanged { get; }
}
