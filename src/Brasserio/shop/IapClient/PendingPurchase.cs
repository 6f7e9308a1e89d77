namespace Brasserio.Services.IapClient;

/// <summary>
/// A purchase the store approved and keeps open: taken by the package model that handles it, consumed when that model
/// confirms it.
/// </summary>
public sealed class PendingPurchase
{
    public PendingPurchase(IProductWrapper product)
    {
        Product = product;
        TransactionId = product.TransactionId;
    }

    public IProductWrapper Product { get; }

    /// <summary>The transaction as it was reported: the product's own may move on to a later delivery.</summary>
    public string TransactionId { get; }

    public bool Consumed { get; private set; }

    /// <summary>Whether a package model has taken it; one nobody takes is set aside.</summary>
    public bool Taken { get; private set; }

    public void Consume() => Consumed = true;

    public void Take() => Taken = true;
}
