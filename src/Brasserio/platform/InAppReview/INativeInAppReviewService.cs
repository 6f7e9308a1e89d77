using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.InAppReview;

/// <summary>Asks the store for a rating; the promise settles once the request was made, or rejects with why not.</summary>
public interface INativeInAppReviewService
{
    IPromise<Unit> RequestReview();
}
