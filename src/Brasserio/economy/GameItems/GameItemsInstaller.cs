using Autofac;
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Customization;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Managers;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Features.RewardTooltips;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameItems.Installation;

public sealed class GameItemsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<GameItemProcessorFacade>().AsImplementedInterfaces();
        // Bound to all their interfaces, the three concrete processors make up the facade's list.
        bind.Single<CashGameItemProcessor>().AsImplementedInterfaces();
        bind.Single<GemGameItemProcessor>().AsImplementedInterfaces();
        bind.Single<AdTicketGameItemProcessor>().AsImplementedInterfaces();
        bind.Single<DefaultGameItemProcessor>().AsImplementedInterfaces();
        bind.Single<GameItemCollectionModel>().AsImplementedInterfaces();
        bind.Single<GameItemFactory>().AsImplementedInterfaces();
        bind.Single<GameItemVisualsResolver>().AsImplementedInterfaces();
        bind.Single<GameItemModel.Factory>();
        bind.Single<RewardItemToolTipModel.Factory>();
        bind.Single<RewardItemToolTipController.Factory>();
        bind.Single<RewardItemToolTipFactory>().AsImplementedInterfaces();
        bind.Single<RewardItemToolTipTexts>().AsImplementedInterfaces();
        // The feature models' factories belong to their features' installers; the collection needs them from the start.
        bind.Single<IdleTimeGameItemModel.Factory>();
        bind.Single<CardGameItemModel.Factory>();
        bind.Single<ChestGameItemModel.Factory>();
        bind.Single<CardGainBoostGameItemModel.Factory>();
        bind.Single<MysteryBoxGameItemModel.Factory>();
        bind.Single<ComponentBoostGameItemModel.Factory>();
        bind.Single<ManagerGameItemModel.Factory>();
        bind.Single<ScheduledDeliveryGameItemModel.Factory>();
        bind.Single<AvatarCustomizationGameItemModel.Factory>();
        bind.Single<GameItemMaxAmountResolver>().AsImplementedInterfaces();
        bind.Single<DefaultGameItemAmountConstraintModel.Factory>();
        bind.Single<SingleGameItemAmountConstraintModel.Factory>();
        bind.Single<CardAmountConstraintModel.Factory>();
        bind.Single<ComponentBoostAmountConstraintModel.Factory>();
        bind.Single<AvatarCustomizationAmountConstraintModel.Factory>();
    }
}
