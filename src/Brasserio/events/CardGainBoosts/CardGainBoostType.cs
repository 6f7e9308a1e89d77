namespace Brasserio.Features.CardGainBoosts;

/// <summary>The sub-type of a card-gain boost item; stored in item records and tables by number.</summary>
public enum CardGainBoostType
{
    Event = 100,
}
