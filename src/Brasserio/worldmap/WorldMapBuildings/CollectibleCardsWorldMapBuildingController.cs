/*
 * Wires the building's button to focus the map on the cards and then open their inventory. No
 * unlock value is watched, so the state set at the end of SetView stays unless OnIsUnlockedChanged
 * is called again.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Panels;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>The cards' building, open from the start: it leads to the cards inventory.</summary>
public sealed class CollectibleCardsWorldMapBuildingController(IOpenPanelService panels, IWorldMapModifier worldMap, WorldMapBuildingConfig config)
    : AbstractDisposableFeature, IInjectableViewController<CollectibleCardsWorldMapBuildingView>
{
    private CollectibleCardsWorldMapBuildingView _view = null!;

    public void SetView(CollectibleCardsWorldMapBuildingView view)
    {
        _view = view;
        view.BannerText = LocalizationService.Collectibles();
        view.OpenButton.OnButtonClicked().Subscribe(_ =>
        {
            worldMap.FocusOn(MapLocation.CollectibleCards);
            panels.OpenPanel<CardsInventoryPanelView>();
        }).AddTo(Disposer);
        // Has to follow the assignment of _view, which the method writes to. It makes the button
        // interactable and removes the locked look.
        OnIsUnlockedChanged(true);
    }

    public void OnIsUnlockedChanged(bool isUnlocked)
    {
        _view.OpenButton.Interactable = isUnlocked;
        _view.ShowLocked(!isUnlocked, config);
    }
}
