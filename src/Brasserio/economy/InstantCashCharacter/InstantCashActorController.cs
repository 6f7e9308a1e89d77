using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.InstantCashCharacter;

/// <summary>
/// Keeps the character's tappable spot on the walking actor; it can be tapped only once the actor stands still
/// with its behaviour running, and a tap opens the offer.
/// </summary>
public sealed class InstantCashActorController : AbstractDisposableFeature
{
    public InstantCashActorController(IActorStateProvider actor, IBehaviourTreeModel behaviourTree, InstantCashCharacterView view,
        IOpenPanelService openPanelService)
    {
        view.Button.OnButtonClicked().Subscribe(_ => openPanelService.OpenPanel<InstantCashCharacterPanelView>()).AddTo(Disposer);
        actor.CurrentPosition.Subscribe(view.SetPosition).AddTo(Disposer);
        behaviourTree.IsActive.CombineLatest(actor.Get<IAnimationDataComponent>().IsInTransit, (active, walking) => active && !walking)
            .Subscribe(view.SetButtonActive).AddTo(Disposer);
    }
}
