using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Feedback.Installation;

/// <summary>The feedback banner of the game scope: its view, its model and its controller.</summary>
public sealed class FeedbackBannerInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<FeedbackBannerView>();
        bind.Single<FeedbackBannerModel>().AsImplementedInterfaces();
        bind.Eager<FeedbackBannerController>();
    }
}
