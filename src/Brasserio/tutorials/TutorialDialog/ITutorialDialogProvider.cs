using Brasserio.Features.Tutorials;
using R3;

namespace Brasserio.Features.TutorialDialog;

public interface ITutorialDialogProvider
{
    ReadOnlyReactiveProperty<bool> IsVisible { get; }

    /// <summary>The tutorial whose lines are shown; set before the line number, so a line is always looked up under it.</summary>
    ReadOnlyReactiveProperty<TutorialId> TutorialType { get; }

    /// <summary>The line shown; every assignment is heard, also of the same number again.</summary>
    ReadOnlyReactiveProperty<int> CurrentDialogTextId { get; }

    /// <summary>Once, after the last line was dismissed, with the dialog already hidden.</summary>
    Observable<Unit> OnDialogStepsCompleted { get; }

    void Continue();
}
