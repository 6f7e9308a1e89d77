namespace Brasserio.Features.IapPackages.Data;

public interface IUntrackedIapProvider
{
    /// <summary>True for a store id the catalogue does not know: such a purchase is kept out of the statistics.</summary>
    bool IsIapUntracked(string storeId);
}
