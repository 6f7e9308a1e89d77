/*
 * Describes the game's scenes as data for the SceneHost, which the application builds from the
 * list. Create resolves nothing itself: scopes are read only inside the installer and view
 * lambdas, once a scope is there to pass in. Savegame hangs under GameRoot and Game under
 * Savegame, so what a scene installs can draw on the scopes above it. Only the Game scene needs
 * more than one view object, and SceneWorld puts its restaurant and world map together.
 */
using Brasserio.Features.WorldMap;
using Brasserio.Features.GameCamera;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Actors.Installation;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Hud.Installation;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.DataPrivacy;
using Brasserio.Services.Device;
using Brasserio.Services.Installers;
using Brasserio.Services.Localization;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.StaticData;
using Brasserio.Services.Ui;

namespace Brasserio;

/// <summary>The five scenes: which scope each carries, under which parent, and what it shows.</summary>
public static class GameScenes
{
    /// <summary>
    /// The other scenes pass no draw order and keep the default; this one must stay above it for
    /// the loading screen to cover them.
    /// </summary>
    private const int LoadingScreenDrawOrder = 100;

    /// <param name="dataPack">The data pack as the game root reads it (read ahead by the application).</param>
    public static IReadOnlyList<SceneDefinition> Create(Func<SceneHost> host, GameBootOptions options, IRestaurantConfigLoader loader,
        Func<StaticDataPack>? dataPack = null)
    {
        // Created once per Create call and captured by the Savegame lambda, so each build of that
        // scene's installers gets this same object.
        var memory = new PreLoadMemoryRelease(options.CollectsBeforeRestaurantLoad);
        // An installers lambda receives the parent's scope, a view lambda the scene's own. So
        // Game's installers can take PreLoadedRestaurantConfig only because the savegame scope
        // already provides it, while its view resolves what those installers bound.
        return
        [
            new(SceneIndex.Init, DisposerType.SubContext,
                installers: project => [new InitSceneInstaller(), new DataPrivacyPromptInstaller(options.ConsentPrompt, project.Resolve<GameUi>())],
                view: _ => new InitSceneView()),
            new(SceneIndex.GameRoot, DisposerType.GameRoot,
                installers: project => [new GameRootInstaller(project.Resolve<IDebugService>(), dataPack, options.Seed, options.SavegameIdSeed, options.StoreOutcome, options.LiveClockOffset, options.AdOutcome)]),
            new(SceneIndex.LoadingScreen,
                view: _ =>
                {
                    // Project-scope services only: the loading screen also tells why the game root could not be built.
                    var project = host().Root;
                    // host() must stay inside this lambda: the application calls Create while
                    // still constructing the SceneHost, when its Scenes property is null.
                    return new LoadingScreenView(project.Resolve<LoadingScreenModel>(), VersionLine.Of(project.Resolve<IClientVersionService>()));
                },
                drawOrder: LoadingScreenDrawOrder),
            new(SceneIndex.Savegame, DisposerType.Savegame, SceneIndex.GameRoot,
                installers: gameRoot =>
                [
                    new SavegameSceneInstaller(new PreLoadingInstaller(options.PreLoadingList ?? RestaurantConfigCatalog.Default, loader, memory)),
                    new PanelLayerInstaller(gameRoot.Resolve<GameUi>(), gameRoot.Resolve<IDebugService>().IsDebug),
                    .. (options.SkipsTutorials ? [new SkippedTutorials.Installer()] : Array.Empty<IInstaller>()),
                    .. options.SavegameSceneInstallers,
                ]),
            new(SceneIndex.Game, DisposerType.Game, SceneIndex.Savegame,
                installers: savegame =>
                    [new GameSceneInstaller(savegame.Resolve<IDebugService>(), savegame.Resolve<PreLoadedRestaurantConfig>(),
                        savegame.Resolve<IRoomUnlockData>(), options.AsksForTracking),
                        new HudInstaller(savegame.Resolve<IDebugService>().IsDevelopmentBuild), new ActorViewsInstaller(options.DrawsWorld),
                        .. options.GameSceneInstallers],
                view: game => new GameSceneView(
                    TitleOf(game!.Resolve<IRestaurantInstallProvider>().CurrentRestaurantId),
                    SceneWorld(game))),
        ];
    }

    // The restaurant and its interface in the world show while the camera looks at it; the world map while the map is open.
    private static UiNode SceneWorld(Scope game)
    {
        var restaurant = game.Resolve<WorldView>().CreateSceneView(game.Resolve<WorldActorsView>());
        // A factory, not a controller: each visibility view below calls it for a controller of its
        // own.
        var contexts = game.Resolve<Func<IInjectableViewController<CameraContextVisibilityView>>>();
        // Built for what its construction sets up, hence the discard; the restaurant node is tied
        // to the Game camera context.
        _ = new CameraContextVisibilityView(CameraContext.Game, restaurant, contexts());
        // The canvas is not among the children below, so it needs its own tie to the same context.
        _ = new CameraContextVisibilityView(CameraContext.Game, game.Resolve<WorldUiLayer>().Canvas, contexts());
        // The container fills its parent without margins and is no raycast target itself, leaving
        // the pointer to its children.
        return new UiNode("Worlds") { FillParent = Thickness.Zero, RaycastTarget = false, Children = { restaurant, game.Resolve<WorldMapView>().Parent } };
    }

    // The title bar names the restaurant as the player knows it, in the current language.
    private static string TitleOf(RestaurantId restaurant) => restaurant == RestaurantId.Event
        ? LocalizationService.EventRestaurantName(EventRestaurantTheme.Default)
        : LocalizationService.RestaurantName(restaurant);
}
