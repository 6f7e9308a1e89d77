/*
 * Groups five injected tree builders into one constructor argument and hands back the same
 * instances on every access, building no tree itself.
 */
namespace Brasserio.Features.ActorBehaviour;

/// <summary>The builders behind the special trees, handed to the dispatcher together.</summary>
public sealed class SpecialBehaviourTreeFactories(
    OfficeManagerBehaviourTreeFactory officeManager,
    PowerManagerBehaviourTreeFactory powerManager,
    KitchenManagerBehaviourTreeFactory kitchenManager,
    InstantCashBehaviourTreeFactory instantCash,
    AssignableManagerBehaviourTreeFactory assignableManager)
{
    public OfficeManagerBehaviourTreeFactory OfficeManager => officeManager;
    public PowerManagerBehaviourTreeFactory PowerManager => powerManager;
    /// <summary>
    /// Derives from the staff base, so callers use its own three-argument CreateBehaviourTree,
    /// which passes null for the staff member.
    /// </summary>
    public KitchenManagerBehaviourTreeFactory KitchenManager => kitchenManager;
    public InstantCashBehaviourTreeFactory InstantCash => instantCash;
    public AssignableManagerBehaviourTreeFactory AssignableManager => assignableManager;
}
