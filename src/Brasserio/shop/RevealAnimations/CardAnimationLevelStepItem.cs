namespace Brasserio.Features.RevealAnimations;

/// <summary>One level the card's bar fills in a reveal: where it starts, what the level needs and how many of the reward's cards go into it.</summary>
public sealed record CardAnimationLevelStepItem(int StartLevel, double EffectValue, double EffectValueAtNextLevel, int CardAmountAtNextLevel,
    int StartCardsAmount, int CardsGainedInStep);
