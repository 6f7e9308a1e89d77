/*
 * Builds one model per catalogue package in the constructor and serves them by id or as a list.
 * Missing ownership records are added first, because the factory looks up records in the same
 * persistence while it makes the models. The set is fixed after construction, and Providers and
 * Modifiers are the same array.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.IapPackages;

/// <summary>Every real-money package of the catalogue as a live model, by id: the main game's, then the event's, the season's and the silent ones.</summary>
public sealed class IapPackageCollectionModel : IIapPackageCollectionProvider
{
    private readonly Dictionary<IapId, IIapPackageModifier> _packages;

    public IapPackageCollectionModel(IIapPackageCollectionPersistence persistence, IIapInventoryData catalogue, IIapPackageFactory factory, ILogger logger)
    {
        // A package the data gained after this savegame was made starts not owned.
        var added = catalogue.GetSavegameDependentIds().Where(persistence.TryAdd).ToArray();
        if (added.Length > 0) logger.Info($"[IAP] The savegame had no ownership record of {string.Join(", ", added)}; each starts not owned.");

        var all = catalogue.GetIapPackages();
        // A package may carry the event flag or the season flag, not both: a non-silent one with
        // both would come twice, and Add would throw on its id.
        var ordered = all.Where(p => !p.IsEventIap && !p.IsEventSeasonIap && !p.IsSilent)
            .Concat(all.Where(p => p.IsEventIap && !p.IsSilent))
            .Concat(all.Where(p => p.IsEventSeasonIap && !p.IsSilent))
            .Concat(all.Where(p => p.IsSilent));
        _packages = [];
        foreach (var package in ordered) _packages.Add(package.Id, factory.CreateIapPackageModifier(package, persistence));
        Modifiers = _packages.Values.ToArray();
        Providers = Modifiers;
    }

    public IReadOnlyList<IIapPackageProvider> Providers { get; }
    public IReadOnlyList<IIapPackageModifier> Modifiers { get; }

    /// <summary>
    /// Throws for an id the catalogue left out, such as a package this platform's store does not
    /// sell; TryGetModifier answers false instead.
    /// </summary>
    public IIapPackageModifier Item(IapId id) =>
        _packages.TryGetValue(id, out var package) ? package : throw new KeyNotFoundException($"No real-money package {id} is sold on this platform.");

    public IIapPackageModifier GetModifier(IapId id) => Item(id);

    public bool TryGetModifier(IapId id, [NotNullWhen(true)] out IIapPackageModifier? package) => _packages.TryGetValue(id, out package);
}
