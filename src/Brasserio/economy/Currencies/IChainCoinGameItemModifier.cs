/*
 * Gathers the game item interfaces ChainCoinGameItemModel implements into one type.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Currencies;

public interface IChainCoinGameItemModifier : IGameItemModifier, IGameItemProvider, ITogglableFeature, IChainCoinGameItemProvider;
