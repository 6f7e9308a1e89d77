using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorAnimation;

namespace Brasserio.Features.Customization.Views;

/// <summary>The avatar's whole figure as it walks the restaurant, standing in the view and breathing, or walking on the spot.</summary>
public sealed class AvatarIngameProfileView : UiNode, IUiUpdating
{
    // A standing figure is about this many skeleton units tall, feet to hat.
    private const float FigureHeight = 46f;
    private readonly SkeletonAnimation _figure;

    public AvatarIngameProfileView(string name, SkeletonData actors, bool fromBehind, bool walking = false) : base(name)
    {
        RaycastTarget = false;
        _figure = new SkeletonAnimation(actors) { AnimationName = (fromBehind, walking) switch
        {
            (false, false) => PedestrianAnimationConstants.IdleFront01,
            (true, false) => PedestrianAnimationConstants.IdleBack01,
            (false, true) => PedestrianAnimationConstants.WalkingFront,
            (true, true) => PedestrianAnimationConstants.WalkingBack,
        } };
    }

    public string? SkinName => _figure.Skin?.Name;
    public string? AnimationName => _figure.AnimationName;

    public void SetSkin(string name)
    {
        _figure.SetSkin(name);
        _figure.SetToSetupPose();
    }

    protected internal override bool Draws => _figure.Skin is not null;

    public void OnUpdate(float deltaSeconds) => _figure.Update(deltaSeconds);

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var scale = screenRect.Height / FigureHeight;
        _figure.Draw(draw, new Vector2(screenRect.Center.X, screenRect.Bottom - 3f * scale), scale, alpha);
    }
}
