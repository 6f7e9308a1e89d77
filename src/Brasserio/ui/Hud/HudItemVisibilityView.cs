using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Hud;

/// <summary>A HUD object that gives way to the festival game and the shop.</summary>
public sealed class HudItemVisibilityView : IInjectableView
{
    private readonly UiNode _target;

    public HudItemVisibilityView(UiNode target, IInjectableViewController<HudItemVisibilityView> controller)
    {
        _target = target;
        controller.SetView(this);
    }

    public bool IsTargetVisible { set => _target.Active = value; get => _target.Active; }
}
