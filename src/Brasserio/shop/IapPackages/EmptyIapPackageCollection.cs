namespace Brasserio.Features.IapPackages;

/// <summary>Stands for the in-app purchase catalogue until the shop is built: it sells nothing.</summary>
public sealed class EmptyIapPackageCollection : IIapPackageCollectionProvider
{
    public IIapPackageProvider Item(IapId id) => throw new KeyNotFoundException($"No in-app purchase package {id} is on sale.");
}
