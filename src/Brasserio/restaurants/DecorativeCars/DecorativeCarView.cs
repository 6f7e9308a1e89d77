/*
 * Builds the node tree of one car under the shared layer: a parent that starts inactive, inside it
 * a world element of no size, and inside that the skeleton and two round lights. Moving the world
 * element carries all three along, while the parent's Active shows or hides the car as a whole.
 * The nested graphic steps and draws the same SkeletonAnimation the view exposes, so a change made
 * through the view, such as a mirrored scale, shows in the next draw.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.GameCamera;

namespace Brasserio.Features.DecorativeCars;

/// <summary>One street car: its skeleton drawn at the moving point, with head lights or tail lights as it faces.</summary>
public sealed class DecorativeCarView : IDisposable
{
    private static readonly Vector2 LightSize = new(8f);

    private readonly UiNode _parent;
    private readonly UiWorldElement _movementTarget;
    private readonly SkeletonAnimation _skeletonAnimation;
    private readonly UiImage _lightsFront;
    private readonly UiImage _lightsBack;
    private bool _useFront = true;

    public DecorativeCarView(DecorativeCarsLayer layer, GameCameraView camera, SkeletonData skeleton)
    {
        _parent = layer.Node.Add(new UiNode(nameof(DecorativeCarView)) { RaycastTarget = false, FillParent = Thickness.Zero, Active = false });
        _movementTarget = _parent.Add(new UiWorldElement(camera, "MovementTarget") { RaycastTarget = false, Size = Vector2.Zero });
        _skeletonAnimation = new SkeletonAnimation(skeleton) { AnimationName = VehicleAnimationConstants.Driving };
        // Added before the lights, so they are drawn over the car's body.
        _movementTarget.Add(new SkeletonGraphic(_skeletonAnimation, camera));
        _lightsFront = _movementTarget.Add(Light("LightsFront", Palette.HeadLight));
        _lightsBack = _movementTarget.Add(Light("LightsBack", Palette.TailLight));
        // Goes through the setter, because the field's starting value alone would leave both
        // lights' Active as they were built.
        UseFront = true;
    }

    public UiNode Parent => _parent;
    public UiWorldElement MovementTarget => _movementTarget;
    public SkeletonAnimation SkeletonAnimation => _skeletonAnimation;
    public bool IsFrontLightsShown => _lightsFront.Active;
    public bool IsBackLightsShown => _lightsBack.Active;
    public int CarSortingOrder { get; set; }
    public int FrontLightsSortingOrder { get; set; }
    public int BackLightsSortingOrder { get; set; }

    public bool UseFront
    {
        get => _useFront;
        set
        {
            // One flag drives both images, so a set never leaves both lit or both dark: false
            // turns the front off and the back on.
            _useFront = value;
            _lightsFront.Active = value;
            _lightsBack.Active = !value;
        }
    }

    /// <summary>The horizontal scale of the car; a negative one mirrors it.</summary>
    public float ScaleX
    {
        get => _skeletonAnimation.ScaleX;
        // Only the skeleton is scaled; the lights sit at x 0 of the moving point, so mirroring the
        // car need not move them.
        set => _skeletonAnimation.ScaleX = value;
    }

    public void Dispose() => _parent.Destroy();

    private static UiImage Light(string name, Rgba colour) => new(name, UiSprite.Circle(colour))
        { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = LightSize, Position = new(0f, -10f) };

    // Draws the car's skeleton at its node's point, as large as the camera shows the world.
    private sealed class SkeletonGraphic : UiGraphic, IUiUpdating
    {
        private readonly SkeletonAnimation _skeleton;
        private readonly GameCameraView _camera;

        public SkeletonGraphic(SkeletonAnimation skeleton, GameCameraView camera) : base("Skeleton")
        {
            _skeleton = skeleton;
            _camera = camera;
            RaycastTarget = false;
            Anchor = Anchors.Centre;
            // With no size, the rectangle given to OnDraw shrinks to the moving point, and its
            // centre is where the car stands.
            Size = Vector2.Zero;
        }

        protected internal override bool Draws => true;

        public void OnUpdate(float deltaSeconds) => _skeleton.Update(deltaSeconds);

        /// <summary>
        /// The scale is read from the camera at each draw, so the car follows a zoom.
        /// </summary>
        protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha) =>
            _skeleton.Draw(draw, screenRect.Center, _camera.PixelsPerUnit, alpha);
    }
}
