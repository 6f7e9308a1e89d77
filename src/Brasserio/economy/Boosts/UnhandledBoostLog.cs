using Brasserio.Packages.Logging;

namespace Brasserio.Features.Boosts;

internal static class UnhandledBoostLog
{
    /// <summary>The stat is then simply not boosted: the answer is the resolver's neutral provider.</summary>
    public static IBoostFactorProvider[] Dummy(ILogger logger, BoostEffectType effect, IBoostFactorProvider fallback)
    {
        logger.Error(string.Format("Requested unhandled {0} {1}. Returning DUMMY instead.", nameof(BoostEffectType), (int)effect));
        return [fallback];
    }
}
