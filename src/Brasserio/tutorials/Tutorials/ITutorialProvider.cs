using R3;

namespace Brasserio.Features.Tutorials;

public interface ITutorialProvider
{
    /// <summary>True once the tutorial was completed or skipped.</summary>
    bool IsCompleted { get; }

    ReadOnlyReactiveProperty<TutorialState> State { get; }
}
