using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cards;

/// <summary>What a tap on a card of the inventory does: the first card owned, or the first common card when none is.</summary>
public static class CardDetailRoute
{
    public static void Open(Scope game)
    {
        var panels = game.Resolve<IOpenPanelService>();
        panels.OpenPanel<CardsInventoryPanelView>();
        var cards = game.Resolve<ICardsCollectionProvider>();
        var owned = Enum.GetValues<CardRarity>().SelectMany(cards.OfRarity).Select(c => c.Provider).FirstOrDefault(c => c.HasAny.CurrentValue);
        game.Resolve<IDetailCardPanelModifier>().SetCardId(owned?.CardId ?? CardId.Common0);
        panels.OpenPanel<DetailCardPanelView>();
    }
}
