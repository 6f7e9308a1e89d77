using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Firebase;

/// <summary>Starts push messaging once the start tutorial is over: a new player is not asked for it during the first minutes.</summary>
public sealed class FirebaseSetupModel(IFirebaseService firebase, ITutorialCollectionProvider tutorials) : AbstractDisposableFeature, IInitializable
{
    public void Initialize()
    {
        if (firebase.IsPushNotificationsInitialized.CurrentValue) return;
        tutorials[TutorialId.StartGameTutorial].State.Where(state => state is TutorialState.Completed or TutorialState.Skipped)
            .Subscribe(_ => firebase.InitializePushNotifications()).AddTo(Disposer);
    }
}
