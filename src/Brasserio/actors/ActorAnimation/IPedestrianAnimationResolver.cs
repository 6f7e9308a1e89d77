/*
 * Adds the actor kind by which AnimationSystem files a resolver.
 */
using Brasserio.Features.ActorBehaviour;

namespace Brasserio.Features.ActorAnimation;

public interface IPedestrianAnimationResolver : IAnimationResolver
{
    ActorType Actor { get; }
}
