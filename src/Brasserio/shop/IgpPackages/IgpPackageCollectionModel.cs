/*
 * Builds the live packages once, in the constructor, and then serves them by id or as lists. It
 * first completes the savegame's ownership records, then has the factory make one model per
 * catalogue package. Looking up an id outside the catalogue throws rather than returning null.
 */
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.IgpPackages;

/// <summary>Every in-game-currency package of the catalogue as a live model, by id, in catalogue order.</summary>
public sealed class IgpPackageCollectionModel : IIgpPackageCollectionProvider
{
    private readonly Dictionary<IgpId, IIgpPackageModifier> _packages = [];

    public IgpPackageCollectionModel(IIgpInventoryData catalogue, IIgpPackageFactory factory, IIgpPackageCollectionPersistence persistence, ILogger logger)
    {
        // A package the data gained after this savegame was made starts not owned.
        var added = catalogue.GetSavegameDependentIds().Where(persistence.TryAdd).ToArray();
        if (added.Length > 0) logger.Info($"[IGP] The savegame had no ownership record of {string.Join(", ", added)}; each starts not owned.");
        // The missing records must have been added by now, because the factory reads the record of
        // a non-consumable package and throws without one. An id listed twice in the catalogue
        // throws in Add.
        foreach (var package in catalogue.GetIgpPackages()) _packages.Add(package.Id, factory.Create(package, persistence));
        Modifiers = _packages.Values.ToArray();
        Providers = Modifiers;
    }

    public IReadOnlyList<IIgpPackageProvider> Providers { get; }
    public IReadOnlyList<IIgpPackageModifier> Modifiers { get; }

    IIgpPackageModifier IIgpPackageCollectionProvider.this[IgpId id] => Item(id);

    public IIgpPackageModifier Item(IgpId id) =>
        _packages.TryGetValue(id, out var package) ? package : throw new KeyNotFoundException($"No in-game-currency package {id}.");

    public IIgpPackageModifier GetModifier(IgpId id) => Item(id);
}
