using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>
/// A player past the start tutorials who has not met the given feature tutorials yet, booted with the tutorials on and
/// the installers given in every game scene.
/// </summary>
public static class FeatureTutorialGame
{
    public static BootedGame Boot(DataFolder folder, IInstaller? gameScene, TutorialId[] notMetYet, Action<Scope>? before = null)
    {
        using (var first = new BootedGame(folder: folder))
        {
            first.RunUntilInGame();
            var records = first.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ITutorialCollectionPersistence>();
            foreach (var id in notMetYet) records[id].State.Value = TutorialState.None;
            var game = first.GameScope;
            before?.Invoke(game);
            game.Resolve<ISavegameScheduler>().SaveAll();
        }
        var boot = new BootedGame(new GameBootOptions { GameSceneInstallers = gameScene is null ? [] : [gameScene] }, folder, tutorials: true);
        boot.RunUntilInGame();
        return boot;
    }
}
