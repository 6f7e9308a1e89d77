/*
 * Joins the general item modifier with the boost's readable factors.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.CardGainBoosts;

public interface ICardGainBoostGameItemModifier : IGameItemModifier, ICardGainBoostGameItemProvider;
