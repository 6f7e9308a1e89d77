using Autofac;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Features.Bubbles;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantCashCharacter.Config;
using Brasserio.Features.InstantClean.Installation;
using Brasserio.Features.InstantCustomers.Installation;
using Brasserio.Features.TimeSkip.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.InstantCashCharacter.Installation;

/// <summary>
/// The instant cash character, and with it the layer every instant bonus draws in and the other three bonuses,
/// whose view installers ride here until the game scene has its own prefab installers.
/// </summary>
public sealed class InstantCashCharacterInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<InstantBonusLayerView>();
        bind.Eager<InstantBonusHudAttacher>();
        bind.Instance(InstantCashConfig.Default()).PreserveExistingDefaults();

        bind.Single<InstantCashInteractionResolver>().AsImplementedInterfaces();
        bind.Single<InstantCashActorModel>().AsImplementedInterfaces();
        bind.Eager<InstantCashCharacterPanelController>().AsSelf().AsImplementedInterfaces();
        bind.Factory<ISlidingBubbleView, InstantCashCharacterBubbleController, InstantCashCharacterBubbleController>();
        bind.Factory<IActorStateProvider, IBehaviourTreeModel, InstantCashActorController, InstantCashActorController>();
        bind.Install(new InstantCashCharacterPrefabInstaller());

        bind.Install(new InstantCleanInstaller());
        bind.Install(new InstantCustomersInstaller());
        bind.Install(new TimeSkipPrefabInstaller());
    }
}
