/*
 * Registers the banner model under its interfaces and the view that listens to it; this banner has
 * no separate controller.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FeedbackBanner.Installation;

public sealed class FeedbackBannerInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<FeedbackBannerModel>().AsImplementedInterfaces();
        bind.Eager<FeedbackBannerView>();
    }
}
