using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.ActorAnimation;

/// <summary>
/// Until actors are animated: every kind walks "Walk" and idles "Idle", shows its front while it faces down or
/// sideways, and plays its interaction's name at a place.
/// </summary>
public sealed class StandInAnimationSystem : IAnimationSystem
{
    private static readonly Resolver Shared = new();

    public IAnimationResolver GetResolver(ActorType actorType) => Shared;
    public IAnimationResolver GetResolver(StaffType staffType) => Shared;
    public IAnimationResolver GetVehicleResolver() => Shared;

    private sealed class Resolver : IAnimationResolver
    {
        public string GetWalkingAnimation(FacingDirection facing) => "Walk";
        public string GetRandomIdleAnimation(FacingDirection facing) => "Idle";
        public bool UseFrontSkin(FacingDirection facing) => facing is not (FacingDirection.Up or FacingDirection.UpLeft or FacingDirection.UpRight);
        public string GetAnimationName(Interaction interaction, FacingDirection facing) => interaction.ToString();
    }
}
