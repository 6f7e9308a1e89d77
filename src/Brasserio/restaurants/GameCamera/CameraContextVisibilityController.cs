using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// Shows its view's objects exactly while the camera context is the view's. It starts a frame after the view is
/// made, so the context a scene sets while it is being built is the one the objects first show.
/// </summary>
public sealed class CameraContextVisibilityController(ICameraContextProvider context, FrameProvider frames)
    : AbstractDisposableFeature, IInjectableViewController<CameraContextVisibilityView>
{
    public void SetView(CameraContextVisibilityView view) =>
        Observable.ReturnUnit().DelayFrame(1, frames).SelectMany(_ => context.Context)
            .Subscribe(view, static (current, v) => v.IsVisible = current == v.VisibleInContext).AddTo(Disposer);
}
