using R3;

namespace Brasserio.Features.Cards;

/// <summary>The card the detail card panel shows.</summary>
public interface IDetailCardPanelProvider
{
    ReadOnlyReactiveProperty<CardId> CardId { get; }
}
