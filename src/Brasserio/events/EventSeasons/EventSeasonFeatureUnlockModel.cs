/*
 * Derives one flag, whether event seasons are unlocked, from the state of the BuyTableTutorial: a
 * skipped tutorial unlocks them just as a completed one does, and the flag follows later changes
 * of that state.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventSeasons;

public sealed class EventSeasonFeatureUnlockModel : AbstractDisposableFeature, IEventSeasonFeatureUnlockModel
{
    public EventSeasonFeatureUnlockModel(ITutorialCollectionPersistence tutorials) =>
        IsUnlocked = tutorials[TutorialId.BuyTableTutorial].State.Select(state => state is TutorialState.Completed or TutorialState.Skipped)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}
