using Brasserio.Features.Tutorials;

namespace Brasserio.Features.TutorialDialog;

public interface ITutorialDialogModifier : ITutorialDialogProvider
{
    /// <summary>Shows the tutorial's lines one after another from the first.</summary>
    void ShowDialogSteps(TutorialId tutorialId, int[] dialogTextIds);

    /// <summary>Takes the lines off the screen without reporting them read.</summary>
    void Hide();
}
