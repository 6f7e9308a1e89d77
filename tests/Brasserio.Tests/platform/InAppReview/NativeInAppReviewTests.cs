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
        Assert.Equal(["1 resolved"], outcomes);
        _frames.Advance();

        Assert.Equal(["1 resolved", "2 resolved"], outcomes);
        Assert.Equal([Page], opener.Opened);
    }

    [Fact]
    public void A_failing_opener_rejects_with_its_errors_name()
    {
        var review = new NativeInAppReviewDesktop(new FailingOpener(), Page, _frames);

        var outcomes = Outcomes([review.RequestReview()]);
        _frames.Advance();

        Assert.Equal(["1 rejected: Win32Exception"], outcomes);
    }

    private sealed class FailingOpener : IUrlOpener
    {
        public void OpenUrl(string url) => throw new System.ComponentModel.Win32Exception(2, "No such file");
    }
}
