using Brasserio.Packages.Promises;

namespace Brasserio.Services.IapClient;

public interface IPurchaseRestoreService
{
    /// <summary>Whether the settings offer a restore button.</summary>
    bool CanRestorePurchases { get; }

    /// <summary>Resolves with whether the store restored; what it restores arrives as purchases.</summary>
    IPromise<bool> Restore();
}
