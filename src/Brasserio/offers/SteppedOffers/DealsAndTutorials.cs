using Brasserio.Features.Tutorials;
using R3;

namespace Brasserio.Features.SteppedOffers;

/// <summary>
/// A tutorial closes the open panels as it starts; a deal opening then would cover it, and only the tutorial's arrow
/// takes input, so the player could not close it. The deals wait for the tutorial's end.
/// </summary>
internal static class DealsAndTutorials
{
    public static bool InTutorial(ITutorialModeProvider? tutorialMode) => tutorialMode?.IsActive.CurrentValue == true;

    public static Observable<Unit> TutorialEnded(ITutorialModeProvider? tutorialMode) =>
        tutorialMode is null ? Observable.Empty<Unit>() : tutorialMode.IsActive.Skip(1).Where(active => !active).AsUnitObservable();
}
