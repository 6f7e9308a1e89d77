/*
 * Shows a car as a single skeleton and paints its lights over it. Two states decide the picture:
 * _isFrontSkin picks both the skin and the light colour, while the skeleton's ScaleX and HeadOn,
 * set from a facing direction, decide where the lights go. An interaction takes clip and mirror
 * from its first item, and ResetInteraction ends it, putting back the sorting order where the
 * point asks for that.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Actors;

/// <summary>A guest's car: one skeleton with the car's skin, its head lights shown from the front and its tail lights from behind.</summary>
public sealed class VehicleActorView : ISubActorView
{
    private static readonly Rgba HeadLight = Palette.HeadLight;
    private static readonly Rgba TailLight = Palette.TailLight;

    private readonly SkeletonAnimation _vehicleSkeletonAnimation;
    /// <summary>
    /// Only SortingOrder is stored and read back in this view.
    /// </summary>
    private readonly ActorViewStateCacheItem _lastViewState = new();
    private IInteractionPoint? _lastInteractionPoint;
    private string _frontSkin = string.Empty;
    private string _backSkin = string.Empty;
    private bool _isFrontSkin = true;

    public VehicleActorView(SkeletonData skeleton, float phase = 0f) => _vehicleSkeletonAnimation = new SkeletonAnimation(skeleton, phase);

    public bool IsVisible { get; set; }
    public bool IsInInteraction => _lastInteractionPoint is not null;
    public Vector2 Position { get; private set; }
    public int SortingOrder { get; private set; }
    public FacingDirection FacingDirection { get; private set; } = FacingDirection.Right;
    public SkeletonAnimation SkeletonAnimation => _vehicleSkeletonAnimation;
    public bool FrontLightsShown => _isFrontSkin;
    public bool BackLightsShown => !_isFrontSkin;

    public void SetBaseSkin(string name)
    {
        // Both names looked up once: turning the car must not build strings, nor a car's every spawn.
        _frontSkin = SkinPartNames.Of(name, ActorAnimationConstants.Front);
        _backSkin = SkinPartNames.Of(name, ActorAnimationConstants.Back);
        ApplySkin();
    }

    public void SetPosition(Vector2 position) => Position = position;

    public Vector2 GetCenterLocalPosition() => Vector2.Zero;

    /// <summary>
    /// Mirror and HeadOn come from the same direction and must change together, since Draw reads
    /// both to place the lights.
    /// </summary>
    public void SetFacingDirection(FacingDirection direction)
    {
        FacingDirection = direction;
        _vehicleSkeletonAnimation.ScaleX = direction.ToScaleXVehicle();
        _vehicleSkeletonAnimation.HeadOn = direction.IsHeadOnVehicle();
        _vehicleSkeletonAnimation.SetToSetupPose();
    }

    public void SetAllSortingOrders(int order) => SortingOrder = order;

    public void SetAnimationComponentActive(bool active) => _vehicleSkeletonAnimation.Enabled = active;

    public void SetAnimation(string? name) => _vehicleSkeletonAnimation.AnimationName = name;

    /// <summary>
    /// Swaps skin and lights in one step, as Draw reads the same flag for the colour.
    /// </summary>
    public void SetIsFrontSkin(bool isFrontSkin)
    {
        _isFrontSkin = isFrontSkin;
        ApplySkin();
    }

    public void SetInteractionAnimationData(InteractionAnimationData data)
    {
        // Without CachePrevious the older saved value is kept for ResetInteraction.
        if (data.CachePrevious) _lastViewState.SortingOrder = SortingOrder;
        _lastInteractionPoint = data.InteractionPoint;
        // An interaction without items still counts as one, but changes neither clip nor mirror.
        if (data.Items.Length == 0) return;
        // The car keeps its place; only its clip and mirror follow the parking space.
        _vehicleSkeletonAnimation.AnimationName = data.Items[0].Animation;
        // The FacingDirection property is left alone, so during parking it can differ from the
        // mirror that is drawn.
        _vehicleSkeletonAnimation.ScaleX = data.Items[0].InteractionAnchor.FacingDirection.ToScaleXVehicle();
        _vehicleSkeletonAnimation.HeadOn = data.Items[0].InteractionAnchor.FacingDirection.IsHeadOnVehicle();
    }

    public void ResetInteraction()
    {
        // The point must be read before it is cleared. Clip and mirror are not put back here; they
        // stay until SetAnimation and SetFacingDirection are called.
        if (_lastInteractionPoint?.ResetSortingOnLeave == true) SortingOrder = _lastViewState.SortingOrder;
        _lastInteractionPoint = null;
    }

    public void Update(float deltaSeconds) => _vehicleSkeletonAnimation.Update(deltaSeconds);

    public void Draw(IDrawContext draw, Vector2 origin, float scale)
    {
        if (!IsVisible) return;
        // World Y grows up and screen Y down, so Y is negated; the light offsets below are in
        // screen direction, where a negative Y is higher.
        var feet = origin + new Vector2(Position.X, -Position.Y) * scale;
        _vehicleSkeletonAnimation.Draw(draw, feet, scale);
        var colour = _isFrontSkin ? HeadLight : TailLight;
        if (_vehicleSkeletonAnimation.HeadOn)
        {
            // A pair at the corners of the end that faces the viewer.
            draw.FillCircle(feet + new Vector2(-11f * scale, 8f * scale), 2.6f * scale, colour);
            draw.FillCircle(feet + new Vector2(11f * scale, 8f * scale), 2.6f * scale, colour);
            return;
        }
        // The lights sit at the nose or the tail, on the side the mirror turns the car to.
        var nose = _vehicleSkeletonAnimation.ScaleX < 0 ? -1f : 1f;
        // Lights go to the nose from the front and to the opposite end from behind. A mirrored car
        // (ScaleX below 0) seen from behind has nose -1 and end 1, so at scale 2 its lights sit 47
        // to the right.
        var end = _isFrontSkin ? nose : -nose;
        draw.FillCircle(feet + new Vector2(end * 23.5f * scale, -3f * scale), 2.6f * scale, colour);
        draw.FillCircle(feet + new Vector2(end * 23.5f * scale, -10f * scale), 2.2f * scale, colour);
    }

    private void ApplySkin()
    {
        _vehicleSkeletonAnimation.SetSkin(_isFrontSkin ? _frontSkin : _backSkin);
        _vehicleSkeletonAnimation.SetToSetupPose();
    }
}
