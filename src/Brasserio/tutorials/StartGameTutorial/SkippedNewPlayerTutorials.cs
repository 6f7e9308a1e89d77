using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// Marks the game intro and both start tutorials skipped in the savegame, before any game scope reads them, so the
/// restaurant plays as it is instead of being reset for the scripted start: for hosts that play a plain restaurant.
/// </summary>
public sealed class SkippedNewPlayerTutorials
{
    public static readonly TutorialId[] Tutorials = [TutorialId.GameIntroTutorial, TutorialId.StartGameTutorial, TutorialId.StartGameTutorialVariant];

    public SkippedNewPlayerTutorials(ITutorialCollectionPersistence records)
    {
        foreach (var id in Tutorials)
        {
            if (records[id].State.Value is not (TutorialState.Completed or TutorialState.Skipped)) records[id].State.Value = TutorialState.Skipped;
        }
    }

    public sealed class Installer : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => bind.Eager<SkippedNewPlayerTutorials>();
    }
}
