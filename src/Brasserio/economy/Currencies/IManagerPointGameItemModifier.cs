/*
 * Gathers the game item interfaces ManagerPointGameItemModel implements into one type.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Currencies;

public interface IManagerPointGameItemModifier : IGameItemModifier, IGameItemProvider, ITogglableFeature, IManagerPointGameItemProvider;
