using R3;

namespace Brasserio.Features.Tutorials;

public interface ITutorialModeProvider
{
    /// <summary>True while a tutorial has taken the game over; no tutorial starts meanwhile.</summary>
    ReadOnlyReactiveProperty<bool> IsActive { get; }
}
