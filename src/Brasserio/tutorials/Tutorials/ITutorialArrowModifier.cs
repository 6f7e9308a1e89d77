using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Tutorials;

public interface ITutorialArrowModifier : ITutorialArrowProvider
{
    /// <summary>One arrow on a point of the world.</summary>
    void ShowAt(Vector3 position, ArrowSpace space, ArrowSize size);

    /// <summary>One arrow hung under an interface element.</summary>
    void ShowAt(UiNode parent, ArrowSize size);

    /// <summary>Hides the arrow and forgets that one is wanted.</summary>
    void DisableArrows();

    /// <summary>From now on touches reach the game only through the visible arrow's hole (nowhere without one).</summary>
    void BlockInput();

    void AllowInput();

    /// <summary>A hide on top of the wanted state, until <see cref="RestoreArrows"/>.</summary>
    void HideArrows();

    /// <summary>Shows the wanted arrow again, at its latest place, if one is wanted.</summary>
    void RestoreArrows();
}
