/*
 * Runs the instant cash offer from the character's side. Execute announces the arrival with a
 * bubble icon chosen from the skin, then waits for IsAvailable to turn false. One frame after that
 * the subscription is dropped and success is reported. Stop ends the wait without reporting and
 * doesn't touch the offer.
 */
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// The instant cash character at its spot: it makes the offer available and waits until the offer is gone (taken,
/// declined or run out), then succeeds one frame later.
/// </summary>
public sealed class InstantCashNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly ISkinDataComponent _skinDataComponent;
    private readonly IInstantCashActorProvider _instantCashActorProvider;
    private readonly IInstantCashActorModifier _instantCashActorModifier;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _subDisposer;
    private Action<NodeStatus>? _onNodeCompleted;

    public InstantCashNode(IActorStateProvider actor, IInstantCashActorProvider instantCashActorProvider,
        IInstantCashActorModifier instantCashActorModifier, FrameProvider frames)
    {
        _skinDataComponent = actor.Get<ISkinDataComponent>();
        _instantCashActorProvider = instantCashActorProvider;
        _instantCashActorModifier = instantCashActorModifier;
        _frames = frames;
        _subDisposer = new SerialDisposable().AddTo(Disposer);
    }

    /// <summary>A character dressed as a woman shows the second bubble icon.</summary>
    public static InstantCashBubbleIconVariant VariantFor(string frontSkin) =>
        frontSkin.Contains("female", StringComparison.OrdinalIgnoreCase) ? InstantCashBubbleIconVariant.Variant2 : InstantCashBubbleIconVariant.Variant1;

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        var skins = _skinDataComponent.Skins;
        // Arrive comes before the subscription, because IsAvailable sends its current value at
        // once: a false left from before the arrival would end the wait immediately. Only the
        // first skin's front picks the icon, ignoring case, so "Guest_Female" gives Variant2. The
        // count check covers an empty skin list.
        _instantCashActorModifier.Arrive(VariantFor(skins.Count > 0 ? skins[0].Front : ""));
        // Take(1) lets only the first false through. The frame's delay also means the handler runs
        // after this assignment, so it clears the subscription it belongs to.
        _subDisposer.Disposable = _instantCashActorProvider.IsAvailable.Where(static available => !available).Take(1)
            .DelayFrame(1, _frames).Subscribe(this, static (_, node) =>
            {
                // Cleared before reporting, as the callback may execute the node again and store a
                // new subscription.
                node._subDisposer.Disposable = null;
                NodeCompletion.Report(ref node._onNodeCompleted, NodeStatus.Success);
            });
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _subDisposer.Disposable = null;
    }

    public sealed class Factory(IInstantCashActorProvider provider, IInstantCashActorModifier modifier, FrameProvider frames, IDisposer disposer)
        : IFactory<IActorStateProvider, InstantCashNode>
    {
        public InstantCashNode Create(IActorStateProvider actor)
        {
            var node = new InstantCashNode(actor, provider, modifier, frames);
            node.Inject(disposer);
            return node;
        }
    }
}
