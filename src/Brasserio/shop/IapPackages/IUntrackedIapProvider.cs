namespace Brasserio.Features.IapPackages.Data;

/// <summary>Purchases left out of the purchase statistics and analytics.</summary>
public interface IUntrackedIapProvider
{
    /// <summary>False for a value that is no package at all.</summary>
    bool IsIapUntracked(IapId id);

    /// <summary>True for a store id the catalogue does not know.</summary>
    bool IsIapUntracked(string storeId);
}
