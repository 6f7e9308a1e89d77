using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;
using Raylib_cs;

namespace Brasserio.Tests.Tutorials.OptionalTutorials;

/// <summary>
/// The HUD of a new game in a real window, during the start tutorial and after it in each variant, and the optional
/// chain's first arrows while the player is free to play: saved in the folder <c>BRASSERIO_TUTORIAL_SHOTS</c> names, or a temporary one.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class OptionalChainWindowShotsTests
{
    private const int Width = 1280;
    private const int Height = 720;

    [SkippableFact]
    public void The_HUD_shows_each_feature_once_a_tutorial_hands_it_out_in_both_variants()
    {
        using var temp = new TempFolder();
        var folder = Environment.GetEnvironmentVariable("BRASSERIO_TUTORIAL_SHOTS") is { Length: > 0 } named ? named : temp.Path;
        Directory.CreateDirectory(folder);
        using var window = TestWindow.Open(Width, Height, "optional chain shots");
        var shots = new List<string>();
        {
            using var draw = new RaylibDrawContext();
            using (var boot = NewGame(TutorialVariant.Original))
            {
                var player = new ScriptedTutorialPlayer(boot);
                player.PlayToStep(TutorialId.StartGameTutorial, 13);
                shots.Add(Shot(boot, draw, folder, "o73-original-during.png"));
                player.PlayUntil(() => Tutorial(boot, TutorialId.StartGameTutorial).IsCompleted);
                shots.Add(Shot(boot, draw, folder, "o73-original-after.png"));
            }
            using (var boot = NewGame(TutorialVariant.Optional))
            {
                var player = new ScriptedTutorialPlayer(boot);
                player.PlayToStep(TutorialId.StartGameTutorialVariant, 8);
                shots.Add(Shot(boot, draw, folder, "o73-optional-during.png"));
                // Free to play: the chain's first arrow stands on the kitchen and the HUD has only the profit so far.
                player.PlayToStep(TutorialId.UpgradeKitchenTutorial, 1);
                shots.Add(Shot(boot, draw, folder, "o73-optional-after-kitchen-arrow.png"));
                // The bathroom tutorial hands out the build menu as it starts and points at the office.
                player.PlayToStep(TutorialId.BuildBathroomTutorial, 1, 100_000);
                shots.Add(Shot(boot, draw, folder, "o73-optional-build-menu.png"));
                player.PlayUntil(() => Tutorial(boot, TutorialId.UpgradePowerTutorial).IsCompleted, 100_000);
                shots.Add(Shot(boot, draw, folder, "o73-optional-after-power.png"));
                // Once the player has bought the car park, its button takes the parking tutorial's arrow.
                var parking = boot.GameScope.Resolve<Features.Rooms.IRoomCollectionProvider>().GetRoomModel(Features.Rooms.AreaType.Parking);
                boot.GameScope.Resolve<Features.Currencies.ICurrencyCollectionProvider>()
                    .Item(Features.Currencies.CurrencyType.Cash).Add(parking.Cost.CurrentValue);
                parking.Unlock();
                player.PlayToStep(TutorialId.UpgradeParkingTutorial, 1, 100_000);
                shots.Add(Shot(boot, draw, folder, "o73-optional-parking-arrow.png"));
            }
        }
        Assert.All(shots, shot => Assert.True(new FileInfo(shot).Length > 10_000, $"{shot} is nearly empty"));
    }

    private static BootedGame NewGame(TutorialVariant variant) => NewPlayerGame.Boot(variant);

    private static ITutorialProvider Tutorial(BootedGame boot, TutorialId id) =>
        boot.GameScope.Resolve<ITutorialCollectionProvider>()[id];

    // The camera settles and the arrow finds its place before the picture.
    private static string Shot(BootedGame boot, RaylibDrawContext draw, string folder, string name)
    {
        boot.Pump.Step(90);
        return TutorialWindowShotsTests.Shot(boot, draw, folder, name);
    }
}
