/*
 * Gives actor data components one disposal base, whose Disposer ends their subscriptions.
 */
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.ActorDataComponents;

public abstract class AbstractActorDataComponent : AbstractDisposableFeature, IActorDataComponent;
