using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Cards;

/// <summary>The read and the write face of one card.</summary>
public sealed class CardGameItemBundle(CardGameItemModel card)
    : AbstractProviderModifierBundle<ICardGameItemProvider, ICardGameItemModifier, CardGameItemModel>(card);
