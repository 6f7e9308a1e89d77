/*
 * Draws up to four figures as one actor, with Position as the group's point and each figure's
 * LocalPosition as an offset from it. SetActiveEntitiesCount has to come first, since skins,
 * facing, animation and drawing reach only the active figures. While walking, SetPosition spaces
 * the followers; SetInteractionAnimationData puts figures on anchors and blocks that spacing until
 * ResetInteraction. Update and Draw work on whatever offsets and poses were set last.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Actors;

/// <summary>
/// A group of people walking together: a small group in a file behind its leader, a big one two abreast. At a
/// place each person takes the pose of one anchor and goes back to the group when the actor leaves.
/// </summary>
public sealed class PedestrianActorView : ISubActorView
{
    public const int MaxEntities = 4;

    private readonly ActorEntityComponent[] _entities;
    private readonly float _entityOffset;
    private readonly Vector2 _entityOffsetSide;
    /// <summary>
    /// One slot per active figure, same index as _entities; setting the count replaces the slots
    /// and drops what was saved.
    /// </summary>
    private ActorViewStateCacheItem[] _lastViewStates = [];
    private IInteractionPoint? _lastInteractionPoint;
    private int _activeCount;
    private bool _hasPosition;
    /// <summary>
    /// Unit vector from the leader towards the followers; until the first real move it points down,
    /// as world Y grows upwards.
    /// </summary>
    private Vector2 _direction = -Vector2.UnitY;

    public PedestrianActorView(SkeletonData skeleton, float entityOffset = 18f, Vector2? entityOffsetSide = null, float phase = 0f)
    {
        _entityOffset = entityOffset;
        // Figures are 16 wide: this far apart a group of four reads as four people, not one crowd.
        _entityOffsetSide = entityOffsetSide ?? new Vector2(12f, 0f);
        _entities = new ActorEntityComponent[MaxEntities];
        for (var i = 0; i < MaxEntities; i++) _entities[i] = new ActorEntityComponent(skeleton, phase + i * 0.37f);
    }

    public bool IsVisible { get; set; }
    public bool IsInInteraction => _lastInteractionPoint is not null;
    public Vector2 Position { get; private set; }
    public int SortingOrder => _activeCount > 0 ? _entities[0].SortingOrder : 0;
    public int ActiveCount => _activeCount;

    public ActorEntityComponent Entity(int index) => _entities[index];

    /// <summary>
    /// Counts outside 0 to MaxEntities are clamped: 6 gives 4 figures, -1 gives none.
    /// </summary>
    public void SetActiveEntitiesCount(int count)
    {
        foreach (var entity in _entities) entity.SetActive(false);
        _activeCount = Math.Clamp(count, 0, MaxEntities);
        _lastViewStates = new ActorViewStateCacheItem[_activeCount];
        for (var i = 0; i < _activeCount; i++)
        {
            _lastViewStates[i] = new ActorViewStateCacheItem();
            _entities[i].SetActive(true);
        }
    }

    public void SetBaseSkins(IReadOnlyList<(string Front, string Back)> skins)
    {
        for (var i = 0; i < _activeCount && i < skins.Count; i++) _entities[i].BaseSkin = skins[i];
    }

    public void SetPosition(Vector2 position)
    {
        // The group trails behind its leader: back along the way it came.
        var back = Position - position;
        // The first call has no earlier position to compare with, and a near-zero move cannot be
        // normalised, so both keep the old direction. From (0, 0) to (10, 0) back is (-10, 0) and
        // the direction (-1, 0).
        if (_hasPosition && back.LengthSquared() > 1e-6f) _direction = Vector2.Normalize(back);
        _hasPosition = true;
        if (!IsInInteraction)
        {
            // The leader is the point the others follow, so placing starts at index 1.
            for (var i = 1; i < _activeCount; i++)
            {
                if (_activeCount < 3) _entities[i].LocalPosition = _direction * _entityOffset * i;
                else
                {
                    // Index 1 walks beside the leader, 2 and 3 a row behind. With the default
                    // offsets and direction (0, -1) they land at (-12, 0), (12, -18) and (-12,
                    // -18).
                    var side = i % 2 == 0 ? 1f : -1f;
                    _entities[i].LocalPosition = side * _entityOffsetSide + _direction * (i == 1 ? 0f : _entityOffset);
                }
            }
        }
        Position = position;
    }

    public Vector2 GetCenterLocalPosition()
    {
        // Without this an empty group would divide by zero.
        if (_activeCount == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        for (var i = 0; i < _activeCount; i++) sum += _entities[i].LocalPosition;
        return sum / _activeCount;
    }

    public void SetFacingDirection(FacingDirection direction)
    {
        var scale = direction.ToScaleX();
        for (var i = 0; i < _activeCount; i++)
        {
            _entities[i].FacingDirection = direction;
            _entities[i].SkeletonAnimation.ScaleX = scale;
        }
    }

    public void SetAllSortingOrders(int order)
    {
        for (var i = 0; i < _activeCount; i++) _entities[i].SortingOrder = order;
    }

    public void SetAnimation(string? name)
    {
        for (var i = 0; i < _activeCount; i++) _entities[i].AnimationName = name;
    }

    public void SetIsFrontSkin(bool isFrontSkin)
    {
        for (var i = 0; i < _activeCount; i++) _entities[i].IsFacingFront = isFrontSkin;
    }

    public void SetAnimationComponentActive(bool active)
    {
        foreach (var entity in _entities) entity.SkeletonAnimation.Enabled = active;
    }

    public void SetInteractionAnimationData(InteractionAnimationData data)
    {
        // Saved before the loop below overwrites them. Without CachePrevious the earlier snapshot
        // stays and is what ResetInteraction goes back to.
        if (data.CachePrevious)
            for (var i = 0; i < _activeCount; i++)
            {
                _lastViewStates[i].FacingDirection = _entities[i].FacingDirection;
                _lastViewStates[i].IsFacingFront = _entities[i].IsFacingFront;
                _lastViewStates[i].SortingOrder = _entities[i].SortingOrder;
            }
        _lastInteractionPoint = data.InteractionPoint;
        // Figures beyond the number of items keep their present pose and offset.
        for (var i = 0; i < Math.Min(data.Items.Length, _activeCount); i++)
        {
            var item = data.Items[i];
            var entity = _entities[i];
            entity.FacingDirection = item.InteractionAnchor.FacingDirection;
            entity.SkeletonAnimation.ScaleX = item.InteractionAnchor.FacingDirection.ToScaleX();
            // Anchors are world points and offsets are relative to Position: anchor (50, 20) with
            // Position (40, 20) gives (10, 0).
            entity.LocalPosition = item.InteractionAnchor.Anchor - Position;
            entity.AnimationName = item.Animation;
            entity.IsFacingFront = item.UseFrontSkin;
            if (item.InteractionAnchor.SetSortingOrder) entity.SortingOrder = item.InteractionAnchor.SortingOrder;
        }
    }

    public void ResetInteraction()
    {
        // Read before the point is cleared below; with no interaction it is false.
        var resetSorting = _lastInteractionPoint?.ResetSortingOnLeave == true;
        for (var i = 0; i < _activeCount; i++)
        {
            var entity = _entities[i];
            // The figures gather on the group's point here; the next SetPosition spreads the
            // followers again.
            entity.LocalPosition = Vector2.Zero;
            entity.FacingDirection = _lastViewStates[i].FacingDirection;
            entity.SkeletonAnimation.ScaleX = entity.FacingDirection.ToScaleX();
            entity.IsFacingFront = _lastViewStates[i].IsFacingFront;
            if (resetSorting) entity.SortingOrder = _lastViewStates[i].SortingOrder;
        }
        _lastInteractionPoint = null;
    }

    public void Update(float deltaSeconds)
    {
        for (var i = 0; i < _activeCount; i++) _entities[i].SkeletonAnimation.Update(deltaSeconds);
    }

    public void Draw(IDrawContext draw, Vector2 origin, float scale)
    {
        if (!IsVisible) return;
        // The ones further back (higher in the world) first.
        var drawn = 0;
        // Each pass picks the undrawn figure with the highest Y, and drawn holds one bit per
        // index. Ties go to the lower index: with Y values 0, 0, 18, 18 the order is 2, 3, 0, 1.
        for (var pass = 0; pass < _activeCount; pass++)
        {
            var next = -1;
            for (var i = 0; i < _activeCount; i++)
                if ((drawn & (1 << i)) == 0 && (next < 0 || _entities[i].LocalPosition.Y > _entities[next].LocalPosition.Y)) next = i;
            var world = Position + _entities[next].LocalPosition;
            // World Y grows up and screen Y down, hence the minus sign.
            _entities[next].SkeletonAnimation.Draw(draw, origin + new Vector2(world.X, -world.Y) * scale, scale);
            drawn |= 1 << next;
        }
    }
}
