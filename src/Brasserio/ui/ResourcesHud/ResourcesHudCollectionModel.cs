/*
 * Builds the models of all defined currencies up front and returns the same instance on each
 * lookup, so a roll time set by one caller is seen by the others.
 */
using Brasserio.Features.Currencies;

namespace Brasserio.Features.ResourcesHud;

/// <summary>One roll-time model for every currency.</summary>
public sealed class ResourcesHudCollectionModel : IResourcesHudCollectionProvider
{
    private readonly Dictionary<CurrencyType, ResourcesHudModel> _models;

    public ResourcesHudCollectionModel(ResourcesHudModel.Factory factory) =>
        _models = Enum.GetValues<CurrencyType>().ToDictionary(type => type, _ => factory());

    /// <summary>
    /// A value that is no defined enum member has no model and throws.
    /// </summary>
    public IResourcesHudModifier this[CurrencyType type] =>
        _models.TryGetValue(type, out var model) ? model : throw new ArgumentOutOfRangeException(nameof(type), type, "No counter model for this currency.");
}
