namespace Brasserio.Features.IapPackages;

/// <summary>The live packages of one kind, by id.</summary>
public interface IPurchasablePackageCollectionProvider<in TId, out TProvider, out TModifier> where TModifier : TProvider
{
    /// <summary>An id without a package throws.</summary>
    TModifier Item(TId id);

    IReadOnlyList<TProvider> Providers { get; }
    IReadOnlyList<TModifier> Modifiers { get; }
    TModifier GetModifier(TId id);
}
