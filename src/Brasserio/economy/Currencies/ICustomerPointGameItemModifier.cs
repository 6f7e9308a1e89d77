/*
 * Gathers the game item interfaces CustomerPointGameItemModel implements into one type.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Currencies;

public interface ICustomerPointGameItemModifier : IGameItemModifier, IGameItemProvider, ITogglableFeature, ICustomerPointGameItemProvider;
