/*
 * Checks when the notification model starts the notification service: once the start tutorial is
 * completed or skipped, be it during play or before the model exists. The model gets a fake
 * tutorial whose state the test sets and the service of a rig that has not been initialized. The
 * outcome is read from the service's Initialized value and from the recording connection.
 */
using Brasserio.Features.PushNotification;
using Brasserio.Features.Tutorials;
using R3;

namespace Brasserio.Tests.Platform.PushNotifications;

public sealed class PushNotificationModelTests : IDisposable
{
    /// <summary>
    /// Left uninitialized so that only the model under test can start the service.
    /// </summary>
    private readonly PushRig _rig = new(initialize: false);
    private readonly StartTutorial _tutorial = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(TutorialState.Completed, true)]
    [InlineData(TutorialState.Skipped, true)]
    [InlineData(TutorialState.Running, false)]
    public void The_service_starts_once_the_start_tutorial_is_over(TutorialState state, bool started)
    {
        new PushNotificationModel(_tutorial, _rig.Service).Initialize();
        Assert.False(_rig.Service.Initialized.CurrentValue);

        _tutorial.Value.Value = state;

        Assert.Equal(started, _rig.Service.Initialized.CurrentValue);
    }

    [Fact]
    public void A_returning_player_starts_it_with_the_game_scope()
    {
        _tutorial.Value.Value = TutorialState.Skipped;

        new PushNotificationModel(_tutorial, _rig.Service).Initialize();

        Assert.True(_rig.Service.Initialized.CurrentValue);
        // One intent check means the service was started a single time.
        Assert.Equal(1, _rig.Connection.IntentChecks);
    }

    private sealed class StartTutorial : ITutorialCollectionProvider, ITutorialProvider
    {
        public ReactiveProperty<TutorialState> Value { get; } = new(TutorialState.None);

        /// <summary>
        /// Serves as both collection and tutorial; asking for another tutorial throws, so the model
        /// cannot come to depend on one unnoticed.
        /// </summary>
        public ITutorialProvider this[TutorialId id] => id == TutorialId.StartGameTutorial ? this : throw new NotSupportedException(id.ToString());
        public IEnumerable<ITutorialProvider> All => [this];
        public ReadOnlyReactiveProperty<bool> IsAnyRunning { get; } = new ReactiveProperty<bool>(false);
        public TutorialId TutorialId => TutorialId.StartGameTutorial;
        public ReadOnlyReactiveProperty<TutorialState> State => Value;
        public ReadOnlyReactiveProperty<int> StepIndex { get; } = new ReactiveProperty<int>(0);
        public Observable<int> OnStepCompleted => Observable.Empty<int>();
        public bool IsCompleted => Value.Value is TutorialState.Completed or TutorialState.Skipped;
    }
}
