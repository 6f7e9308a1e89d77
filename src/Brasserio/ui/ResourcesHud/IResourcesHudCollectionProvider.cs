/*
 * Looks up the roll-time modifier of one currency by its type.
 */
using Brasserio.Features.Currencies;

namespace Brasserio.Features.ResourcesHud;

public interface IResourcesHudCollectionProvider
{
    IResourcesHudModifier this[CurrencyType type] { get; }
}
