/*
 * Supplies the factor that a boost model reads at construction.
 */
namespace Brasserio.Features.CardGainBoosts.Data;

public interface ICardGainBoostData
{
    double GetFactor(CardGainBoostType type);
}
