/*
 * Checks how a desktop review request settles its promise: when the store page opens, when a newer
 * request replaces it, and when the opener fails. The requests are made first, `Outcomes` then
 * logs each promise by its number into a list that keeps filling after it returns, and advancing
 * the fake frame lets a waiting request finish.
 */
using Brasserio.Packages.Device;
using Brasserio.Services.InAppReview;
using Brasserio.Tests.Core.Device;
using R3;

namespace Brasserio.Tests.Platform.InAppReview;

public class NativeInAppReviewTests
{
    private const string Page = "https://play.google.com/store/apps/details?id=com.orlundgames.brasserio";

    private readonly FakeFrameProvider _frames = new();

    private static List<string> Outcomes(IEnumerable<Packages.Promises.IPromise<Unit>> promises)
    {
        var outcomes = new List<string>();
        var i = 0;
        foreach (var promise in promises)
        {
            // A copy per pass: a callback may run after the loop, when the shared `i` already
            // holds the last number.
            var n = ++i;
            promise.Then(_ => outcomes.Add($"{n} resolved"), e => outcomes.Add($"{n} rejected: {e.Message}"));
        }
        return outcomes;
    }

    [Fact]
    public void Two_quick_requests_both_settle_and_only_the_second_opens_the_store_page()
    {
        var opener = new RecordingUrlOpener();
        var review = new NativeInAppReviewDesktop(opener, Page, _frames);

        var outcomes = Outcomes([review.RequestReview(), review.RequestReview()]);
        // Making the second request has already resolved the first without a page; the second
        // still waits for the frame.
        Assert.Equal(["1 resolved"], outcomes);
        _frames.Advance();

        Assert.Equal(["1 resolved", "2 resolved"], outcomes);
        Assert.Equal([Page], opener.Opened);
    }

    [Theory]
    [InlineData(false, "1 rejected: Win32Exception")]
    [InlineData(true, "1 rejected: UrlNotOpenedException")]
    public void An_opener_that_fails_at_once_or_after_it_took_the_page_rejects_with_its_errors_name(bool failsLater, string outcome)
    {
        var opener = new RecordingUrlOpener { NoBrowser = !failsLater, FailsLater = failsLater };
        var review = new NativeInAppReviewDesktop(opener, Page, _frames);

        var outcomes = Outcomes([review.RequestReview()]);
        _frames.Advance();

        Assert.Equal([outcome], outcomes);
    }
}
