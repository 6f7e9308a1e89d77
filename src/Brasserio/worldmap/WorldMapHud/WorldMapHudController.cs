/*
 * Binds the map's bottom bar to the game's state. The constructor only stores its services;
 * Initialize sets the fixed labels and makes all subscriptions, which then push visibility,
 * balances and the settings mark into the view, and send button taps to the map or the panels.
 * Nothing is polled, and the Disposer ends every subscription.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.SavegameSystem.Saving;
using INetworkConnectionProvider = Brasserio.Packages.Network.INetworkConnectionProvider;
using Brasserio.Features.Settings;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Network;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using R3;

namespace Brasserio.Features.WorldMapHud;

/// <summary>
/// The map's bar: shown with the map, its way back while the map may be closed, the balances once their features are
/// open, and the settings' mark while online with a cloud-save conflict or unread support replies.
/// </summary>
public sealed class WorldMapHudController : AbstractDisposableFeature, IInitializable
{
    private readonly WorldMapHudView _view;
    private readonly IWorldMapModifier _worldMap;
    private readonly IChainSeasonUnlockProvider _chainSeasons;
    /// <summary>
    /// Decides whether the customer points show, not any button of its own.
    /// </summary>
    private readonly IFeatureUnlockProvider _componentBoosts;
    private readonly INetworkConnectionProvider _network;
    private readonly ICloudSaveSaver _cloudSave;
    private readonly IHelpshiftService _support;
    private readonly IOpenPanelService _panels;
    private readonly IGameItemCollectionProvider _items;

    public WorldMapHudController(WorldMapHudView view, IWorldMapModifier worldMap, IChainSeasonUnlockProvider chainSeasons, IFeatureUnlockCollectionProvider unlocks,
        INetworkConnectionProvider network, ICloudSaveSaver cloudSave, IHelpshiftService support, IOpenPanelService panels, IGameItemCollectionProvider items)
    {
        _view = view;
        _worldMap = worldMap;
        _chainSeasons = chainSeasons;
        // Only this one feature's unlock is kept from the collection; the chain coins follow the
        // chain seasons' own provider instead.
        _componentBoosts = unlocks[FeatureId.ComponentBoosts];
        _network = network;
        _cloudSave = cloudSave;
        _support = support;
        _panels = panels;
        _items = items;
    }

    public void Initialize()
    {
        // Both labels are read once here, not on each showing of the map.
        _view.SettingsText.Text = LocalizationService.Settings();
        _view.CloseText.Text = LocalizationService.GoBack();
        _worldMap.IsVisible.Subscribe(_view, static (visible, v) => v.IsShown = visible).AddTo(Disposer);
        // The handlers are static and get their target as the state argument, so they capture
        // nothing.
        _view.CloseButton.OnButtonClicked().Subscribe(_worldMap, static (_, map) => map.Close()).AddTo(Disposer);
        // Hides the button only; whether the map is visible is a separate value, bound above.
        _worldMap.IsClosable.Subscribe(_view, static (closable, v) => v.ShowCloseButton = closable).AddTo(Disposer);
        _componentBoosts.IsUnlocked.Subscribe(_view, static (unlocked, v) => v.ShowCustomerPoints = unlocked).AddTo(Disposer);
        _chainSeasons.IsUnlocked.Subscribe(_view, static (unlocked, v) => v.ShowChainCoins = unlocked).AddTo(Disposer);
        // Any of the four sources has the mark worked out again. ConflictState is a trigger only,
        // as the check doesn't read it. The sources replay their current values on subscribing, so
        // the mark is right from the start.
        Observable.Merge(_network.IsConnected.AsUnitObservable(), _cloudSave.HasConflict.AsUnitObservable(), _cloudSave.ConflictState.AsUnitObservable(),
                _support.UnreadMessagesCount.AsUnitObservable())
            .Subscribe(this, static (_, c) => c._view.ShowSettingsNotification = c.ShouldShowSettingsNotification()).AddTo(Disposer);
        _view.SettingsButton.OnButtonClicked().Subscribe(_panels, static (_, p) => p.OpenPanel<SettingsPanelView>()).AddTo(Disposer);
        // The amount is written whether or not the chip is showing, so a balance is already up to
        // date when its feature unlocks. The sprite markup before it needs the chip's rich text
        // renderer.
        _items.Item(GameItemType.CustomerPoint, 0).Amount
            .Subscribe(_view, static (amount, v) => v.CustomerPointsText = InLineSprite.CustomerPoint + " " + LocalizationService.CurrencyAmount(amount)).AddTo(Disposer);
        _items.Item(GameItemType.ChainCoins, 0).Amount
            .Subscribe(_view, static (amount, v) => v.ChainCoinsText = InLineSprite.ChainCoins + " " + LocalizationService.CurrencyAmount(amount)).AddTo(Disposer);
    }

    /// <summary>
    /// Being offline outweighs the rest: three unread replies without a connection give no mark,
    /// while online a conflict or a single unread reply is enough.
    /// </summary>
    public bool ShouldShowSettingsNotification() =>
        _network.IsConnected.CurrentValue && (_cloudSave.HasConflict.CurrentValue || _support.UnreadMessagesCount.CurrentValue > 0);
}
