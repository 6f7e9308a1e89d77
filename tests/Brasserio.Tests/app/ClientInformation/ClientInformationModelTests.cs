/*
 * Checks the text lines that describe a client: version, system, device, language, two player ids
 * and a spender mark, joined by " | ". The model draws on fixed version and device stubs and on
 * player facts that a test fills in first, so the whole line can be compared. The client variant
 * is the same line after ten line breaks.
 */
using Brasserio.Engine;
using Brasserio.Features.ClientInformation;
using Brasserio.Services.ClientVersion;
using Brasserio.Tests.App.ClientVersion;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.App.ClientInformation;

public sealed class ClientInformationModelTests : IDisposable
{
    private readonly PlayerFacts _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Builds a new model on each call from the current player facts, so With has to be called
    /// before it.
    /// </summary>
    private ClientInformationModel Model() =>
        new(new EnglishOnlyLanguage(), _player.Prefs, _player.PlayFabIds, _player.OrlundIds, new FixedVersion(), new Device());

    private sealed class FixedVersion : IClientVersionService
    {
        public string Version => "2.7.1";
        public string Build => "418";
        /// <summary>
        /// Deliberately unlike version and build, so a model that used the preformatted text would
        /// fail.
        /// </summary>
        public string CompleteInfoFormatted => "not this one";
    }

    private sealed class Device : IDeviceInfo
    {
        public string OperatingSystem => "Linux 6.1";
        public string Model => "Desktop X64";
    }

    /// <summary>
    /// A null or whitespace id becomes one blank, which together with the separators reads as three
    /// spaces in the middle and two at the end. A non-spender gets no trailing field at all, not an
    /// empty one.
    /// </summary>
    [Theory]
    [InlineData("PF12AB", "ac-42", true, "2.7.1 | Linux 6.1 | Desktop X64 | English | PF12AB | ac-42 | S")]
    [InlineData("PF12AB", "ac-42", false, "2.7.1 | Linux 6.1 | Desktop X64 | English | PF12AB | ac-42")]
    [InlineData(null, null, false, "2.7.1 | Linux 6.1 | Desktop X64 | English |   |  ")]
    [InlineData("   ", null, true, "2.7.1 | Linux 6.1 | Desktop X64 | English |   |   | S")]
    public void The_combined_line_puts_a_single_blank_for_a_missing_id_and_marks_only_spenders(string? playFabId, string? orlundId,
        bool spender, string expected)
    {
        _player.With(playFabId, orlundId, spender);

        Assert.Equal(expected, Model().GetCombinedDataString());
    }

    [Fact]
    public void The_client_line_comes_after_ten_line_breaks()
    {
        var text = Model().GetClientCombinedDataString();

        // The line breaks are the platform's own, and the second part comes from the model, so
        // this test covers just the prefix and not the fields.
        Assert.Equal(string.Concat(Enumerable.Repeat(Environment.NewLine, 10)) + Model().GetCombinedDataString(), text);
    }
}
