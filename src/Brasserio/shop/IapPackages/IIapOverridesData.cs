namespace Brasserio.Features.IapPackages.Data;

public interface IIapOverridesData
{
    IReadOnlyList<(IapId From, IapId To)> GetOverrides();
}
