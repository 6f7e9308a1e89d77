using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>Stands for the ad ticket boosts until ad tickets are built: tickets are granted as they are.</summary>
public sealed class NeutralAdTicketsFactor : IAdTicketsFactorProvider
{
    public ReadOnlyReactiveProperty<double> CurrentFactor { get; } = new ReactiveProperty<double>(1);
}
