using Brasserio.Features.Interactions;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Which clip an actor of one kind shows, by where it faces and what it does.</summary>
public interface IAnimationResolver
{
    string GetRandomIdleAnimation(FacingDirection direction);
    string GetWalkingAnimation(FacingDirection direction);
    string GetAnimationName(Interaction interaction, FacingDirection direction);

    /// <summary>The suffix of the skin that shows for the direction: "_Front" or "_Back".</summary>
    string GetSkinVariant(FacingDirection direction);

    bool UseFrontSkin(FacingDirection direction);
}
