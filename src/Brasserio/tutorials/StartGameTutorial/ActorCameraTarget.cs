using System.Numerics;
using Brasserio.Features.ActorState;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>An actor as something the camera follows: its floor position on the camera's plane.</summary>
public sealed class ActorCameraTarget : AbstractDisposable, GameCamera.IPositionProvider
{
    public ActorCameraTarget(IActorStateProvider actor) =>
        CurrentPosition = actor.CurrentPosition.Select(static p => new Vector3(p, 0f)).ToReadOnlyReactiveProperty().AddTo(Disposer);

    public ReadOnlyReactiveProperty<Vector3> CurrentPosition { get; }
}
