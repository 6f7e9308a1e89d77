/*
 * Starts a restore of transactions and answers through a callback taking a bool.
 */
namespace Brasserio.Services.StorePlugin;

public interface IGooglePlayStoreExtensions
{
    void RestoreTransactions(Action<bool> onDone);
}
