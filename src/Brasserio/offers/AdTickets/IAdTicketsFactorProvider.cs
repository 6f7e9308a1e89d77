using R3;

namespace Brasserio.Features.AdTickets;

public interface IAdTicketsFactorProvider
{
    /// <summary>The multiplier applied to granted ad tickets.</summary>
    ReadOnlyReactiveProperty<double> CurrentFactor { get; }
}
