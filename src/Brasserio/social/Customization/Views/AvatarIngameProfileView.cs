using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Customization.Views;

/// <summary>The avatar's whole figure as it walks the restaurant, standing in the view and breathing.</summary>
public sealed class AvatarIngameProfileView : UiNode
{
    // A standing figure is about this many skeleton units tall, feet to hat.
    private const float FigureHeight = 46f;
    private readonly SkeletonAnimation _figure;

    public AvatarIngameProfileView(string name, SkeletonData actors, bool fromBehind) : base(name)
    {
        RaycastTarget = false;
        _figure = new SkeletonAnimation(actors) { AnimationName = fromBehind ? "Idle_Back_01" : "Idle_Front_01" };
    }

    public string? SkinName => _figure.Skin?.Name;

    public void SetSkin(string name)
    {
        _figure.SetSkin(name);
        _figure.SetToSetupPose();
    }

    protected internal override bool Draws => _figure.Skin is not null;

    protected internal override void OnUpdate(float deltaSeconds) => _figure.Update(deltaSeconds);

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var scale = screenRect.Height / FigureHeight;
        _figure.Draw(draw, new Vector2(screenRect.Center.X, screenRect.Bottom - 3f * scale), scale, alpha);
    }
}
