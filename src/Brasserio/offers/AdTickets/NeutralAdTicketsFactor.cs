using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>Stands for the ad ticket boosts until ad tickets are built: tickets are granted as they are.</summary>
public sealed class NeutralAdTicketsFactor : IAdTicketsFactorModifier
{
    public ReadOnlyReactiveProperty<double> CurrentFactor { get; } = new ReactiveProperty<double>(1);

    // Nothing grants tickets yet, so a test's factor has nothing to multiply.
    public void SetFactor(double factor)
    {
    }
}
