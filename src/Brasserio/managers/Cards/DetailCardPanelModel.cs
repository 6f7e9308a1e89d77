/*
 * Holds the chosen card as an observable value that inventory cards write and the detail card
 * follows.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>The card chosen last for the detail card panel; not saved.</summary>
public sealed class DetailCardPanelModel : AbstractDisposableFeature, IDetailCardPanelModifier
{
    private readonly ReactiveProperty<CardId> _cardId;

    public DetailCardPanelModel()
    {
        _cardId = new ReactiveProperty<CardId>(Cards.CardId.Common0, EnumEquality<CardId>.Instance).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<CardId> CardId => _cardId;

    public void SetCardId(CardId id)
    {
        // Assigning an equal value publishes nothing, so choosing the same card again has to
        // notify by force.
        if (_cardId.Value == id) _cardId.ForceNotify();
        else _cardId.Value = id;
    }
}
