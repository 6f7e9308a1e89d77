/*
 * Fills a sweet deal's tooltip with its texts once, at construction, and afterwards only switches
 * it on and off. A click on the view's open button runs Open, which shows the view and registers
 * this controller with the interception provider; OnInterceptorClosed hides it again. The factory
 * keeps the shared services, so a caller passes just the view, the package id and the chest
 * reward.
 */
using Brasserio.Features.Buttons;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.LargeShopItems;

/// <summary>A sweet deal's tooltip about its chest: how many cards it holds and how many rare ones for sure; a tap elsewhere closes it.</summary>
public sealed class VerticalLargeShopItemToolTipController : AbstractDisposableFeature, IInputBlocker
{
    private readonly ToolTipView _view;
    private readonly IapId _iapId;
    private readonly IInputInterceptionProvider _interceptionProvider;

    public VerticalLargeShopItemToolTipController(ToolTipView view, IapId iapId, IRewardItem chestReward, IInputInterceptionProvider interceptionProvider,
        IGameItemCollectionProvider gameItems)
    {
        _view = view;
        _iapId = iapId;
        _interceptionProvider = interceptionProvider;
        // The reward gives only a sub type, so the card counts come from the game item looked up
        // by it. A lookup that yields null or an item of another kind throws here, before any text
        // of the view is set.
        var chest = gameItems.Item(GameItemType.CollectibleCardsChest, chestReward.SubType) as IChestGameItemProvider
            ?? throw new InvalidCastException($"{iapId}'s chest reward ({(ChestType)chestReward.SubType}) is no chest.");
        _view.Title = LocalizationService.VerticalLargeShopItemToolTipTitle(iapId);
        _view.Body = LocalizationService.VerticalLargeShopItemToolTipBody(iapId, chest.GetTotalCards(), chest.GetGuaranteedCardAmount(CardRarity.Rare));
        _view.OpenButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Open()).AddTo(Disposer);
    }

    public IapId IapId => _iapId;

    /// <summary>
    /// No button of its own closes the tooltip; hiding it is left to OnInterceptorClosed.
    /// </summary>
    public IButton? CloseButton => null;

    public void OnInterceptorClosed() => _view.IsVisible = false;

    private void Open()
    {
        _view.IsVisible = true;
        _interceptionProvider.Open(this);
    }

    public sealed class Factory(IInputInterceptionProvider interceptionProvider, IGameItemCollectionProvider gameItems, IDisposer disposer)
    {
        public VerticalLargeShopItemToolTipController Create(ToolTipView view, IapId iapId, IRewardItem chestReward)
        {
            var controller = new VerticalLargeShopItemToolTipController(view, iapId, chestReward, interceptionProvider, gameItems);
            // The disposer is handed over after construction, so a controller made with the bare
            // constructor lacks this step.
            controller.Inject(disposer);
            return controller;
        }
    }
}
