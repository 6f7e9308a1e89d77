using R3;

namespace Brasserio.Features.ActorDataComponents;

public interface IAnimationDataComponent : IActorDataComponent
{
    /// <summary>True while the actor walks.</summary>
    ReadOnlyReactiveProperty<bool> IsInTransit { get; }

    void SetIsInTransit(bool isInTransit);
}
