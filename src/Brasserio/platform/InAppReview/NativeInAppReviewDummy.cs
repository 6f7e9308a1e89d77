using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.InAppReview;

/// <summary>For builds with no store to ask: every request is done at once.</summary>
public sealed class NativeInAppReviewDummy : INativeInAppReviewService
{
    public IPromise<Unit> RequestReview() => Promise.Resolve();
}
