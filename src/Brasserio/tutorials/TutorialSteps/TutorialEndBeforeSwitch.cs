using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials.Persistence;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>
/// Ends a tutorial whose end comes with a restaurant switch: it is stored completed and saved at once, because the
/// switch replaces the scope before the model would handle the step a frame later.
/// </summary>
public sealed class TutorialEndBeforeSwitch(ITutorialCollectionPersistence records, ISavegameScheduler scheduler)
{
    public void End(TutorialId tutorial, Action onEndTutorial)
    {
        records[tutorial].State.Value = TutorialState.Completed;
        onEndTutorial();
        scheduler.SaveAll();
    }
}
