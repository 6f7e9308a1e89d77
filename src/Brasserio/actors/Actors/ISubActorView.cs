using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.ActorAnimation;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Actors;

/// <summary>One of an actor's two bodies: the people on foot or the car.</summary>
public interface ISubActorView
{
    bool IsVisible { get; set; }
    bool IsInInteraction { get; }

    /// <summary>Where the body stands in the world.</summary>
    Vector2 Position { get; }

    /// <summary>The draw order the body's place asks for, or 0.</summary>
    int SortingOrder { get; }

    Vector2 GetCenterLocalPosition();
    void SetPosition(Vector2 position);
    void SetFacingDirection(FacingDirection direction);
    void SetAllSortingOrders(int order);
    void SetAnimationComponentActive(bool active);
    void SetAnimation(string? name);
    void SetIsFrontSkin(bool isFrontSkin);
    void SetInteractionAnimationData(InteractionAnimationData data);
    void ResetInteraction();

    /// <summary>Moves the clips on.</summary>
    void Update(float deltaSeconds);

    /// <param name="origin">Where the world's origin shows on the screen.</param>
    /// <param name="scale">Screen pixels per world unit; the world's y points up.</param>
    void Draw(IDrawContext draw, Vector2 origin, float scale);
}
