using Brasserio.Packages.Injection;

namespace Brasserio.Features.PlayerRatings.Installation;

/// <summary>The ratings the player gives the restaurants visited.</summary>
public sealed class PlayerRatingsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<PlayerRatingModel>().As<IPlayerRatingModifier>();
    }
}
