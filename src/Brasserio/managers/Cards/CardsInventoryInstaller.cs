using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cards.Installation;

/// <summary>The cards inventory and the detail card panel, with the card controllers they make; their views are built on the panel canvas.</summary>
public sealed class CardsInventoryInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its game items' models and their amount limits, which the game items' collection makes for every item of the kind.
        bind.Single<CardGameItemModel.Factory>();
        bind.Single<CardAmountConstraintModel.Factory>();
        bind.Single<DetailCardPanelModel>().AsImplementedInterfaces();
        bind.Single<CollectionCardController.Factory>();
        bind.Single<DetailCardController.Factory>();
        bind.Single<CardsInventoryGroupController.Factory>();
        bind.Single(c => new CardsInventoryPanelView(c.Resolve<PanelCanvas>(), CardsInventoryGroupTemplate.Default));
        bind.Eager<CardsInventoryPanelController>();
        bind.Single(c => new DetailCardPanelView(c.Resolve<PanelCanvas>()));
        bind.Eager<DetailCardPanelController>();
        bind.StartRoute("cards", "The cards inventory, as the HUD's cards button opens it.", game => game.Resolve<IOpenPanelService>().OpenPanel<CardsInventoryPanelView>());
        bind.StartRoute("card", "A card's detail over the cards inventory, as a tap on it opens it: the first card owned, or the first common card.", CardDetailRoute.Open);
    }
}
