/*
 * Checks when the version label is rewritten, using a fake version line and fake id sources so
 * that the count of requests shows each rewrite. VersionController is built over the view and is
 * not kept; the tests drive it only by changing the id properties and the spender flag. The view's
 * text is then compared with the number of lines requested.
 */
using Brasserio.Engine.Ui;
using Brasserio.Packages.Promises;
using Brasserio.Services.Authentication;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Halvard;
using R3;

namespace Brasserio.Tests.App.ClientVersion;

public sealed class VersionControllerTests : IDisposable
{
    private readonly PlayerFacts _player = new();
    private readonly Ids _ids = new();
    private readonly UiRoot _root = new(1280, 720);
    private readonly VersionView _view;
    private readonly Line _line = new();

    public VersionControllerTests()
    {
        _view = new VersionView(_root);
        _ = new VersionController(_view, _line, _ids, _ids, _player.Prefs);
    }

    public void Dispose() => _player.Dispose();

    /// <summary>Counts its answers, so a test sees each rewrite of the label.</summary>
    private sealed class Line : IClientVersionService
    {
        public int Requests { get; private set; }
        public string Version => "2.7.1";
        public string Build => "418";
        /// <summary>
        /// Reading this changes the count, so the tests compare with Requests instead of asking for
        /// the line again.
        /// </summary>
        public string CompleteInfoFormatted => "line " + ++Requests;
    }

    /// <summary>
    /// One object plays both services, which is why the constructor passes it twice.
    /// </summary>
    private sealed class Ids : IPlayFabAuthenticationService, IHalvardInstallationService
    {
        public ReactiveProperty<string> PlayFab { get; } = new("");
        public ReactiveProperty<string> Orlund { get; } = new("");
        public ReadOnlyReactiveProperty<bool> IsAuthenticated { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<string> AuthenticationId => PlayFab;
        public ReadOnlyReactiveProperty<string> OrlundId => Orlund;
        public ReadOnlyReactiveProperty<bool> IsInstalled { get; } = new ReactiveProperty<bool>(false);
        public IPromise<Unit> Install() => Promise.Resolve();
        public void OverrideOrlundId(string orlundId, string playerSecret) => Orlund.Value = orlundId;
    }

    [Fact]
    public void The_label_is_written_again_on_each_id_and_spender_change()
    {
        // The number of writes during construction is left open; only the three changes after it
        // are counted, one request each.
        var afterStart = _line.Requests;
        Assert.Equal("line " + afterStart, _view.VersionText);

        _ids.PlayFab.Value = "PF1";
        _ids.Orlund.Value = "ac-1";
        _player.Prefs.SetIsSpender(true);

        Assert.Equal(afterStart + 3, _line.Requests);
        Assert.Equal("line " + _line.Requests, _view.VersionText);
    }

    [Fact]
    public void A_destroyed_label_stops_listening()
    {
        // Destroying the view's object must end the subscriptions, so the later id and flag
        // changes request no line.
        _view.Object.Destroy();
        var before = _line.Requests;

        _ids.PlayFab.Value = "PF1";
        _player.Prefs.SetIsSpender(true);

        Assert.Equal(before, _line.Requests);
    }
}
