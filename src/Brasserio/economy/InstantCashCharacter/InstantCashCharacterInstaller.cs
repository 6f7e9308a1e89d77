/*
 * Registers the offer's model, the resolver for the character's spot, the panel controller and the
 * views. The bubble and actor controllers are made through factories, because their bubble view,
 * actor state and behaviour tree are known only to the caller.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Features.Bubbles;
using Brasserio.Features.InstantCashCharacter.Config;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.InstantCashCharacter.Installation;

/// <summary>The instant cash character: its actor, bubble and panel, drawn in the instant bonuses' layer.</summary>
public sealed class InstantCashCharacterInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance(InstantCashConfig.Default()).PreserveExistingDefaults();

        bind.Single<InstantCashInteractionResolver>().AsImplementedInterfaces();
        // One instance stands behind the provider, modifier and initialisation interfaces; with
        // separate instances the panel would dismiss a different offer from the one the bubble
        // shows.
        bind.Single<InstantCashActorModel>().AsImplementedInterfaces();
        bind.Eager<InstantCashCharacterPanelController>().AsSelf().AsImplementedInterfaces();
        bind.Factory<ISlidingBubbleView, InstantCashCharacterBubbleController, InstantCashCharacterBubbleController>();
        bind.Factory<IActorStateProvider, IBehaviourTreeModel, InstantCashActorController, InstantCashActorController>();
        bind.Install(new InstantCashCharacterPrefabInstaller());
    }
}
