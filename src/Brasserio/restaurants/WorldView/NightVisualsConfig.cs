namespace Brasserio.Features.WorldView;

/// <summary>How the world's lights come on at night and go off at dawn.</summary>
public sealed record NightVisualsConfig(float FadeDuration = 2f, float FadeDelay = 0.5f);
