/*
 * Lists the confirmation's answers; only Buy opens an order, the others fail the purchase.
 */
namespace Brasserio.Services.LocalTestStore;

public enum StoreConfirmationAnswer
{
    Buy,
    Cancel,
    Fail,
}
