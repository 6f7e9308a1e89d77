using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Packages.Injection;
using Brasserio.Features.Tutorials.Persistence;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// Marks skipped, before any game scope reads them, the tutorials, which all start on their own (the new player's, those
/// of the restaurant's features, the events' and the festival's), so the game plays as it is instead of being taken
/// over: for hosts that play a plain restaurant. The interface those tutorials hand out is unlocked with them, as for a
/// player who played them.
/// </summary>
public sealed class SkippedTutorials
{
    public static readonly TutorialId[] Tutorials = Enum.GetValues<TutorialId>();

    public SkippedTutorials(ITutorialCollectionPersistence records, IFeatureUnlockCollectionPersistence unlocks)
    {
        foreach (var id in Tutorials)
        {
            if (records[id].State.Value is not (TutorialState.Completed or TutorialState.Skipped)) records[id].State.Value = TutorialState.Skipped;
        }
        foreach (var unlock in unlocks.All.Where(u => StartGameFeatureUnlocks.WholeLongTutorial.Contains(u.Feature))) unlock.IsUnlocked.Value = true;
    }

    public sealed class Installer : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => bind.Eager<SkippedTutorials>();
    }
}
