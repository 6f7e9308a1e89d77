/*
 * Registers named start routes that bring a game straight to a screen with the tutorial arrow or
 * dialog on it. Each route's callback receives the game scope and resolves from it the modifiers
 * it drives. The two management panel routes share ArrowInBuildList, which opens the panel and
 * holds the arrow back for RowsMade, because the anchor it points at lies inside that panel.
 */
using Brasserio.Features.GameCamera;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>The tutorials' arrow and dialog where a tutorial's steps put them, tutorial mode blocking the rest of the screen.</summary>
public static class TutorialRoutes
{
    // Once the management panel stands and its rows are made.
    private static readonly TimeSpan RowsMade = TimeSpan.FromSeconds(1);

    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("tutorial-arrow", "Tutorial mode on and the tutorial arrow on the HUD's build button, the rest of the screen blocked.", game =>
        {
            game.Resolve<ITutorialModeModifier>().Enter(true);
            game.Resolve<ITutorialArrowModifier>().ShowAt(game.Resolve<ITutorialArrowResolver>().GetAnchor(ArrowLocation.OpenBuildMenu), ArrowSize.Square);
        });
        bind.StartRoute("tutorial-arrow-row", "The management panel's build list with the tutorial arrow on the small table's row, the rest blocked.",
            game => ArrowInBuildList(game, ArrowLocation.UnlockTableSmall));
        bind.StartRoute("tutorial-arrow-close", "The management panel with the tutorial arrow on its close button, at the window's top edge.",
            game => ArrowInBuildList(game, ArrowLocation.CloseManagementPanel));
        // Tutorial mode is not entered here, so unlike the build button's route this one leaves
        // the rest of the screen unblocked.
        bind.StartRoute("tutorial-world-arrow", "The tutorial arrow on the kitchen, the camera moved off it, so the arrow at the screen's edge shows.", game =>
        {
            var world = game.Resolve<IWorldView>();
            // Close up over the parking, on the far side of the restaurant: the kitchen is off screen.
            game.Resolve<IGameCameraModifier>().FocusOnInstantlyNonRestorable(world.GetAreaFocusPoint(AreaType.Parking), false, CameraZoomLevel.Focus);
            // The target is a point in the world rather than a HUD anchor, hence the overload that
            // takes an ArrowSpace.
            game.Resolve<ITutorialArrowModifier>().ShowAt(world.GetAreaButtonPoint(AreaType.Kitchen), ArrowSpace.Sprite, ArrowSize.Square);
        });
        bind.StartRoute("tutorial-dialog", "The tutorial dialog with the start tutorial's first two lines.",
            game => game.Resolve<ITutorialDialogModifier>().ShowDialogSteps(TutorialId.StartGameTutorial, [0, 1]));
    }

    private static void ArrowInBuildList(Scope game, ArrowLocation location)
    {
        game.Resolve<ITutorialModeModifier>().Enter(true);
        // Selected before the panel opens, so that it opens on the build list.
        game.Resolve<IManagementPanelSelectionModifier>().SetSelectedCategory(ManagementCategoryType.Build);
        game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
        // The anchor is looked up inside the callback, not before the wait, because the row may
        // not exist yet when the panel opens. Adding the timer to the scope's disposer cancels a
        // pending arrow if the game is torn down within that second.
        Observable.Timer(RowsMade, game.Resolve<TimeProvider>()).Subscribe(game, (_, scope) =>
            scope.Resolve<ITutorialArrowModifier>().ShowAt(scope.Resolve<ITutorialArrowResolver>().GetAnchor(location), ArrowSize.Square)).AddTo(game.Resolve<IDisposer>());
    }
}
