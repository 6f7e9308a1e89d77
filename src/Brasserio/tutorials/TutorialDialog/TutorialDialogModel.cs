using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.TutorialDialog;

/// <summary>The speech bubble's sequence of numbered lines: which tutorial, which line, and when the last one was dismissed.</summary>
public sealed class TutorialDialogModel : AbstractDisposableFeature, ITutorialDialogModifier
{
    private readonly ILogger _logger;
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly ReactiveProperty<TutorialId> _tutorialType = new(TutorialId.StartGameTutorial, EnumEquality<TutorialId>.Instance);
    private readonly ReactiveProperty<int> _currentDialogTextId = new(0);
    private readonly Subject<Unit> _onDialogStepsCompleted = new();
    private int _currentIndex;
    private int[] _dialogTextIds = [];

    public TutorialDialogModel(ILogger logger)
    {
        _logger = logger;
        Disposable.Combine(_isVisible, _tutorialType, _currentDialogTextId, _onDialogStepsCompleted).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public ReadOnlyReactiveProperty<TutorialId> TutorialType => _tutorialType;
    public ReadOnlyReactiveProperty<int> CurrentDialogTextId => _currentDialogTextId;
    public Observable<Unit> OnDialogStepsCompleted => _onDialogStepsCompleted;

    public void ShowDialogSteps(TutorialId tutorialId, int[] dialogTextIds)
    {
        // Nothing to show is done at once: a step waiting for the lines must not hold tutorial mode for good.
        if (dialogTextIds.Length == 0)
        {
            _logger.Warning("The tutorial {0} asked for a dialog without lines; it is reported done at once.", tutorialId);
            _onDialogStepsCompleted.OnNext(Unit.Default);
            return;
        }
        _currentIndex = 0;
        _tutorialType.Value = tutorialId;
        _dialogTextIds = dialogTextIds;
        UpdateDialogTextId();
        _isVisible.Value = true;
    }

    public void Continue()
    {
        if (_currentIndex + 1 < _dialogTextIds.Length)
        {
            _currentIndex++;
            UpdateDialogTextId();
            return;
        }
        if (!_isVisible.Value) return;
        _isVisible.Value = false;
        _onDialogStepsCompleted.OnNext(Unit.Default);
    }

    public void Hide() => _isVisible.Value = false;

    private void UpdateDialogTextId()
    {
        var id = _dialogTextIds[_currentIndex];
        // The same line twice in a row is shown, and faded in, twice.
        if (_currentDialogTextId.Value == id) _currentDialogTextId.ForceNotify();
        else _currentDialogTextId.Value = id;
    }
}
