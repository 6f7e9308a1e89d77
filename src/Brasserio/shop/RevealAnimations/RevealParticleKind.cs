namespace Brasserio.Features.RevealAnimations;

/// <summary>How a reveal's particle system emits and draws.</summary>
public enum RevealParticleKind
{
    /// <summary>Sparks rising round the card for as long as it plays.</summary>
    Glow,
    /// <summary>One burst of sparks flying out.</summary>
    Reveal,
    /// <summary>One ring of puffs that swell and fade.</summary>
    Smoke,
    /// <summary>One spray of sparks rising from the level bar.</summary>
    LevelUp,
}
