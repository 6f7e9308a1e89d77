using R3;

namespace Brasserio.Features.Tutorials;

public interface ITutorialCollectionProvider
{
    ITutorialProvider this[TutorialId id] { get; }

    IEnumerable<ITutorialProvider> All { get; }

    /// <summary>True while at least one tutorial is running.</summary>
    ReadOnlyReactiveProperty<bool> IsAnyRunning { get; }
}
