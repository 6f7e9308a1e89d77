using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameCamera;

/// <summary>Objects of the scene shown only while the camera looks at one context, the restaurant or the map.</summary>
public sealed class CameraContextVisibilityView : IInjectableView
{
    private readonly UiNode _visibilityParent;

    public CameraContextVisibilityView(CameraContext visibleInContext, UiNode visibilityParent,
        IInjectableViewController<CameraContextVisibilityView> controller)
    {
        VisibleInContext = visibleInContext;
        _visibilityParent = visibilityParent;
        controller.SetView(this);
    }

    public CameraContext VisibleInContext { get; }

    public bool IsVisible { set => _visibilityParent.Active = value; }
}
