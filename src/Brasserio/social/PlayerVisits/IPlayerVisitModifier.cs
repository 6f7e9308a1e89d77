namespace Brasserio.Features.PlayerVisits;

public interface IPlayerVisitModifier : IPlayerVisitProvider
{
    /// <summary>Hands the change (previous → new) to the rating upload, then keeps the new rating.</summary>
    void SetRating(PlayerRatingType value);
}
