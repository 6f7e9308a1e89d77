namespace Brasserio.Features.RateUs;

public interface IRateUsModifier
{
    void SetHasSeenPanel();

    /// <summary>Pays the gems once in the game's lifetime, and never on iOS.</summary>
    void ReceiveReward();
}
