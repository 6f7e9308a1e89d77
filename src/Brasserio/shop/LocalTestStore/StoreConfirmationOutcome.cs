using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.LocalTestStore;

/// <summary>How the player answered the store's confirmation; a failure names the reason the store reports.</summary>
public sealed record StoreConfirmationOutcome(StoreConfirmationAnswer Answer, PurchaseFailureReason Reason = PurchaseFailureReason.Unknown)
{
    public static readonly StoreConfirmationOutcome Buy = new(StoreConfirmationAnswer.Buy);
    public static readonly StoreConfirmationOutcome Cancel = new(StoreConfirmationAnswer.Cancel, PurchaseFailureReason.UserCancelled);

    public static StoreConfirmationOutcome Fail(PurchaseFailureReason reason) => new(StoreConfirmationAnswer.Fail, reason);
}
