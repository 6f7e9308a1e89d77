using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.PushNotifications;
using R3;

namespace Brasserio.Features.PushNotification;

/// <summary>Starts the reminders once the start tutorial is over: a new player gets none before that.</summary>
public sealed class PushNotificationModel(ITutorialCollectionProvider tutorials, IPushNotificationService service) : AbstractDisposableFeature, IInitializable
{
    public void Initialize() =>
        tutorials[TutorialId.StartGameTutorial].State
            .Where(state => state is TutorialState.Completed or TutorialState.Skipped && !service.Initialized.CurrentValue)
            .Subscribe(_ => service.Initialize())
            .AddTo(Disposer);
}
