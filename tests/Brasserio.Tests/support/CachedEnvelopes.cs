using Brasserio.Features.DataPlatform;

namespace Brasserio.Tests.Support;

/// <summary>The envelopes a booted game's pipeline has written to its event cache, once every append so far has landed.</summary>
public static class CachedEnvelopes
{
    public static IReadOnlyList<EventDto> Of(Brasserio.Packages.Injection.Scope project)
    {
        Assert.True(((EventCache)project.Resolve<IEventCache>()).Initialized.Wait(TimeSpan.FromSeconds(10)), "the event cache did not start");
        Assert.True(project.Resolve<DataPlatformEventQueue>().Appended.Wait(TimeSpan.FromSeconds(10)), "the appends did not land");
        return project.Resolve<IEventCache>().GetEvents();
    }

    /// <summary>A member of the payload as stored: its text, or its raw JSON for anything else.</summary>
    public static string? PayloadMember(EventDto envelope, string name) =>
        envelope.Payload is System.Text.Json.JsonElement { ValueKind: System.Text.Json.JsonValueKind.Object } payload && payload.TryGetProperty(name, out var value)
            ? value.ValueKind == System.Text.Json.JsonValueKind.String ? value.GetString() : value.GetRawText()
            : null;
}
