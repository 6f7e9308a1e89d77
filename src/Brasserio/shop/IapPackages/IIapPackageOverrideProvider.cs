using System.Diagnostics.CodeAnalysis;

namespace Brasserio.Features.IapPackages;

/// <summary>The package swaps: one visible package sold through another, silent store product.</summary>
public interface IIapPackageOverrideProvider
{
    bool TryGetOverride(IapId id, [NotNullWhen(true)] out IIapPackage? package);

    /// <summary>Only a visible package can be sold through a silent one; a refusal is logged.</summary>
    bool CanOverrideIapPackage(IapId from, IapId to);
}
