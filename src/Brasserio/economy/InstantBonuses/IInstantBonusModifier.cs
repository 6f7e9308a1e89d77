namespace Brasserio.Features.InstantBonuses;

public interface IInstantBonusModifier
{
    /// <summary>The player declined the offer.</summary>
    void Dismiss();
}
