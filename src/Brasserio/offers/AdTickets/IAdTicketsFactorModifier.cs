/*
 * Adds writing to the ticket factor, which the provider interface only lets callers read.
 */
namespace Brasserio.Features.AdTickets;

public interface IAdTicketsFactorModifier : IAdTicketsFactorProvider
{
    /// <summary>
    /// May have no effect: NeutralAdTicketsFactor ignores the call and stays at 1.
    /// </summary>
    void SetFactor(double factor);
}
