using Brasserio.Features.Panels;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Missions.Views;

/// <summary>
/// The HUD's mission button: it opens the mission panel, and its bubble tells of new missions a moment after a claim
/// brings them (not while another completed mission waits for its pop-up), and once when the start tutorial ends.
/// </summary>
public sealed class MissionHudButtonController : AbstractDisposableFeature, IInitializable
{
    public const double ShowBubbleSeconds = 2.0;
    public const double HideBubbleSeconds = 5.0;

    private readonly MissionHudButtonView _view;
    private readonly IMissionSelectionProvider _selection;
    private readonly IOpenPanelService _panels;
    private readonly ITutorialCollectionProvider _tutorials;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _bubbleTimer;

    private MissionHudButtonController(MissionHudButtonView view, IMissionSelectionProvider selection, IOpenPanelService panels,
        ITutorialCollectionProvider tutorials, TimeProvider clock, IDisposer disposer)
    {
        _view = view;
        _selection = selection;
        _panels = panels;
        _tutorials = tutorials;
        _clock = clock;
        Inject(disposer);
        _bubbleTimer = new SerialDisposable().AddTo(Disposer);
        _view.IsBubbleVisible = false;
        selection.OnNewMissionAdded.Subscribe(this, static (_, controller) => controller.AnnounceNewMissions()).AddTo(Disposer);
    }

    public void Initialize()
    {
        _view.HudButton.OnButtonClicked().Subscribe(_panels, static (_, panels) => panels.OpenPanel<MissionPanelView>()).AddTo(Disposer);
        _view.BubbleText = LocalizationService.NewMissions();
        var startTutorial = _tutorials[TutorialId.StartGameTutorial];
        if (startTutorial.IsCompleted) return;
        // A skip unlocks the missions too, but tells of nothing: only playing the tutorial to its end does.
        startTutorial.State.Where(state => state == TutorialState.Completed).Take(1)
            .Subscribe(this, static (_, controller) => controller.ShowBubble()).AddTo(Disposer);
    }

    private void AnnounceNewMissions()
    {
        // The pop-up of the waiting mission comes first, and its claim brings the next announcement.
        if (_selection.CurrentUnclaimedMission.CurrentValue is not null) return;
        _bubbleTimer.Disposable = Observable.Timer(TimeSpan.FromSeconds(ShowBubbleSeconds), _clock)
            .Subscribe(this, static (_, controller) => controller.ShowBubble());
    }

    private void ShowBubble()
    {
        _view.IsBubbleVisible = true;
        _bubbleTimer.Disposable = Observable.Timer(TimeSpan.FromSeconds(HideBubbleSeconds), _clock)
            .Subscribe(_view, static (_, view) => view.IsBubbleVisible = false);
    }

    public sealed class Factory(IMissionSelectionProvider selection, IOpenPanelService panels, ITutorialCollectionProvider tutorials, TimeProvider clock,
        IDisposer disposer) : IFactory<MissionHudButtonView, MissionHudButtonController>
    {
        public MissionHudButtonController Create(MissionHudButtonView view) => new(view, selection, panels, tutorials, clock, disposer);
    }
}
