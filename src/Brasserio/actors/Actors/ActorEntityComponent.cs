using System.Numerics;
using Brasserio.Engine.Skeletons;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Actors;

/// <summary>One animated person of a body: its skeleton, its pair of skins, its facing and place in the group.</summary>
public sealed class ActorEntityComponent
{
    private (string Front, string Back) _baseSkin = (string.Empty, string.Empty);
    private bool _isFacingFront = true;

    public ActorEntityComponent(SkeletonData skeleton, float phase) => SkeletonAnimation = new SkeletonAnimation(skeleton, phase);

    public SkeletonAnimation SkeletonAnimation { get; }
    public FacingDirection FacingDirection { get; set; } = FacingDirection.Down;

    /// <summary>Where the person stands from the body's position, in world units.</summary>
    public Vector2 LocalPosition { get; set; }

    public int SortingOrder { get; set; }
    public bool Active { get; private set; }

    public (string Front, string Back) BaseSkin
    {
        get => _baseSkin;
        set
        {
            _baseSkin = value;
            SkeletonAnimation.SetSkin(GetCurrentSkinVariant());
        }
    }

    /// <summary>Puts on the front or the back skin at once, in the same pose.</summary>
    public bool IsFacingFront
    {
        get => _isFacingFront;
        set
        {
            _isFacingFront = value;
            SkeletonAnimation.SetSkin(GetCurrentSkinVariant());
        }
    }

    public string? AnimationName
    {
        get => SkeletonAnimation.AnimationName;
        set => SkeletonAnimation.AnimationName = value;
    }

    public string GetCurrentSkinVariant() => _isFacingFront ? _baseSkin.Front : _baseSkin.Back;

    public void SetActive(bool active) => Active = active;
}
