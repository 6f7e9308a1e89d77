namespace Brasserio.Services.IapClient;

public enum ReceiptVerdict
{
    Valid,
    /// <summary>Forged, another player's or another product's, or already consumed: never granted.</summary>
    Refused,
    /// <summary>No answer: the purchase stays pending and is asked about again.</summary>
    Unanswered,
}
