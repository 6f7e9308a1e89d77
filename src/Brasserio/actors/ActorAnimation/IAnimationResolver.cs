using Brasserio.Features.Interactions;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Which clip an actor of one kind shows, by where it faces and what it does.</summary>
public interface IAnimationResolver
{
    string GetWalkingAnimation(FacingDirection facing);
    string GetRandomIdleAnimation(FacingDirection facing);
    bool UseFrontSkin(FacingDirection facing);
    string GetAnimationName(Interaction interaction, FacingDirection facing);
}
