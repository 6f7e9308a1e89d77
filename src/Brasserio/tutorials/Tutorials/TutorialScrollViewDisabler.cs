using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// Holds a list still and at its start while tutorial mode is on, so what a tutorial points at stays where it
/// was; afterwards the list scrolls as it did before.
/// </summary>
public sealed class TutorialScrollViewDisabler
{
    private readonly UiScrollView _scrollRect;
    private readonly ITutorialModeProvider _tutorialModeProvider;
    private readonly bool _originalVertical;
    private readonly bool _originalHorizontal;

    public TutorialScrollViewDisabler(UiScrollView scrollRect, ITutorialModeProvider tutorialModeProvider, IDisposer disposer)
    {
        _scrollRect = scrollRect;
        _tutorialModeProvider = tutorialModeProvider;
        _originalVertical = scrollRect.Vertical;
        _originalHorizontal = scrollRect.Horizontal;
        tutorialModeProvider.IsActive.Subscribe(this, static (_, disabler) => disabler.OnTutorialModeIsActiveChanged()).AddTo(disposer);
    }

    private void OnTutorialModeIsActiveChanged()
    {
        if (_tutorialModeProvider.IsActive.CurrentValue) OnTutorialModeEnter();
        else OnTutorialModeExit();
    }

    private void OnTutorialModeEnter()
    {
        _scrollRect.Vertical = false;
        _scrollRect.Horizontal = false;
        _scrollRect.StopMovement();
        _scrollRect.ContentPosition = Vector2.Zero;
    }

    private void OnTutorialModeExit()
    {
        _scrollRect.Vertical = _originalVertical;
        _scrollRect.Horizontal = _originalHorizontal;
    }

    /// <summary>Locks a scroll view of the game scope for as long as the scope lives.</summary>
    public sealed class Factory(ITutorialModeProvider tutorialModeProvider, IDisposer disposer)
    {
        public TutorialScrollViewDisabler Create(UiScrollView scrollRect) => new(scrollRect, tutorialModeProvider, disposer);
    }
}
