/*
 * ShowBanner only adds to the list; Text keeps its starting value, so tests should check Shown,
 * repeats included.
 */
using Brasserio.Features.FeedbackBanner;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>Keeps every banner text shown, in order.</summary>
public sealed class RecordingBanner : IFeedbackBannerModifier
{
    public List<string> Shown { get; } = [];
    public ReadOnlyReactiveProperty<string> Text { get; } = new ReactiveProperty<string>("");
    public void ShowBanner(string text) => Shown.Add(text);
}
