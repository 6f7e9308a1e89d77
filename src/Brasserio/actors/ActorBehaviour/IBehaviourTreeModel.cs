using R3;

namespace Brasserio.Features.ActorBehaviour;

public interface IBehaviourTreeModel
{
    /// <summary>The actor's behaviour is running.</summary>
    ReadOnlyReactiveProperty<bool> IsActive { get; }
}
