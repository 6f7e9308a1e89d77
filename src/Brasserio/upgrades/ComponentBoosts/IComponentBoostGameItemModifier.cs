using Brasserio.Features.GameItems;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>Raising a boost a level is adding 1 to its amount.</summary>
public interface IComponentBoostGameItemModifier : IComponentBoostGameItemProvider, IGameItemModifier;
