using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Device;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.InAppReview;

/// <summary>The store review of the game-root scope: this desktop build opens the store page.</summary>
public sealed class NativeInAppReviewInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) =>
        bind.Single(c => new NativeInAppReviewDesktop(c.Resolve<IUrlOpener>(), NativeInAppReviewDesktop.StorePageOf(c.Resolve<IBuildInfoProvider>()),
            c.Resolve<FrameProvider>())).As<INativeInAppReviewService>().AsSelf();
}
