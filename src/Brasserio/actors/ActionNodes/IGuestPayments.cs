using System.Numerics;
using Brasserio.Features.Interactions;

namespace Brasserio.Features.ActionNodes;

/// <summary>The one way a guest's cash is paid, whether a room's income at once or a table's in quarters.</summary>
public interface IGuestPayments
{
    /// <summary>Pays <paramref name="amount"/> of what <paramref name="paidAt"/> earns, floating where the guest stands.</summary>
    void Pay(IEarnCashInteraction paidAt, double amount, Vector3 position);

    /// <summary>The guest has paid all it owes <paramref name="paidAt"/>: it counts as having passed that area.</summary>
    void Paid(IEarnCashInteraction paidAt);
}
