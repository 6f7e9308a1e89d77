/*
 * Adds no members to the provider; boxes are set through ICameraBoundsRegistrar instead.
 */
namespace Brasserio.Features.GameCamera;

public interface IGameCameraBoundsModifier : IGameCameraBoundsProvider;
