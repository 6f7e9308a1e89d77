/*
 * Marks vehicle resolvers, which AnimationSystem finds by this type alone.
 */
namespace Brasserio.Features.ActorAnimation;

public interface IVehicleAnimationResolver : IAnimationResolver;
