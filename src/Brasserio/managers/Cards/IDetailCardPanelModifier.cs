namespace Brasserio.Features.Cards;

/// <summary>Chooses the card of the detail card panel.</summary>
public interface IDetailCardPanelModifier : IDetailCardPanelProvider
{
    /// <summary>Sets the card; followers hear of it even when it is the card already chosen, so the panel redraws.</summary>
    void SetCardId(CardId id);
}
