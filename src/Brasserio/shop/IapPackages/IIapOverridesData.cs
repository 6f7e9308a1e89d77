namespace Brasserio.Features.IapPackages.Data;

public interface IIapOverridesData
{
    /// <summary>The package swaps a new savegame starts with.</summary>
    IReadOnlyList<(IapId From, IapId To)> GetOverrides();
}
