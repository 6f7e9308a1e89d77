/*
 * Checks which keys `PlayerPrefsService` writes, what it reads back, and what it answers when a
 * value is missing or unreadable. Each test works in a temporary folder, and `Store()` and
 * `Service()` open new objects over it, so a value read through a second one has been through the
 * disk. Tests that pass a store to `Service` seed it first and share its values directly. The
 * access token takes another way, through a `ProtectedStore` in the same folder, and the last test
 * follows its move there from the plain preferences.
 */
using System.Text;
using Brasserio.Engine.Preferences;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.App.Preferences;

public class PlayerPrefsServiceTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();

    private KeyValueStore Store() => new(_temp.Folder, _logger);

    /// <summary>
    /// Give it a store to let the service see values set there but not yet saved. Without one it
    /// reads what the folder holds.
    /// </summary>
    private PlayerPrefsService Service(KeyValueStore? store = null) =>
        new(store ?? Store(), new ProtectedStore(_temp.Folder, _logger), _logger);

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_fresh_install_reads_the_defaults()
    {
        var prefs = Service();

        Assert.True(prefs.PushNotificationsEnabled);
        Assert.True(prefs.IsVibrationEnabled);
        Assert.Equal(-1, prefs.Language);
        Assert.Equal(-1, prefs.ABTestTutorialVariant);
        // Missing text has no common default: these two read null, while the advertising id reads
        // as an empty string.
        Assert.Null(prefs.SavegameId);
        Assert.Null(prefs.Organic);
        Assert.Equal("", prefs.AdvertisingId);
        Assert.False(prefs.MusicMuted);
        Assert.False(prefs.IsSpender.CurrentValue);
        Assert.Equal(DateTime.MinValue, prefs.FacebookAccessTokenExpirationTime);
        Assert.Empty(prefs.FacebookPermissions);
    }

    [Fact]
    public void Every_setter_is_on_disk_when_it_returns_under_its_fixed_key()
    {
        var prefs = Service();
        prefs.Language = 7;
        prefs.IsVibrationEnabled = false;
        prefs.SavegameId = "abc";
        prefs.MusicMuted = true;

        // No test code calls `Save` before this new store opens, so the values are found only if
        // the setters saved them.
        var store = Store();
        Assert.Equal(7, store.GetInt("Settings.Language"));
        // The space at the end belongs to the key, and despite its name the key holds the enabled
        // state: false is stored as 0. Under a tidied key the stored value would no longer be
        // found and the setting would fall back to true.
        Assert.Equal(0, store.GetInt("Settings.IsVibrationDisabled "));
        Assert.Equal("abc", store.GetString("SavegameId"));
        Assert.Equal(1, store.GetInt("Audio.MusicMuted"));
    }

    [Fact]
    public void A_flag_reads_true_for_any_stored_value_above_zero()
    {
        var store = Store();
        store.SetInt("Audio.SoundMuted", 5);
        // Push notifications default to true, so reading false below proves that the stored 0 was
        // used.
        store.SetInt("PushNotifications.Enabled", 0);

        var prefs = Service(store);

        Assert.True(prefs.SoundMuted);
        Assert.False(prefs.PushNotificationsEnabled);
    }

    [Fact]
    public void Setting_spender_updates_the_reactive_value_at_once_and_a_new_service_reads_it()
    {
        var prefs = Service();
        var seen = new List<bool>();
        using var _ = prefs.IsSpender.Subscribe(seen.Add);

        prefs.SetIsSpender(true);

        // The false comes from subscribing, which hands over the current value at once; the true
        // comes from the setter.
        Assert.Equal(new[] { false, true }, seen);
        Assert.True(Service().IsSpender.CurrentValue);
    }

    [Fact]
    public void Permissions_drop_empty_parts_when_read_back()
    {
        var prefs = Service();
        prefs.FacebookPermissions = ["email", "", "public_profile"];

        // The list is joined with commas as it stands, so the empty part is on disk as two commas
        // in a row. It is dropped only on reading.
        Assert.Equal("email,,public_profile", Store().GetString("Facebook.AccessToken.Permissions"));
        Assert.Equal(new[] { "email", "public_profile" }, Service().FacebookPermissions);
    }

    [Fact]
    public void The_access_token_is_kept_out_of_the_preferences_file_and_the_snapshot()
    {
        var prefs = Service();
        prefs.FacebookAccessToken = "token-XYZ-987";
        prefs.FacebookUserId = "42";

        Assert.Equal("token-XYZ-987", Service().FacebookAccessToken);
        var store = Store();
        Assert.False(store.HasKey("Facebook.AccessToken"));
        // Searches the raw file, so the token would be found under any key.
        Assert.DoesNotContain("token-XYZ-987", File.ReadAllText(store.FilePath, Encoding.UTF8));
        var snapshot = PlayerPrefsService.GetAllPlayerPrefs(store);
        Assert.DoesNotContain("Facebook.AccessToken", snapshot.Keys);
        // The user id shows that the snapshot leaves out the token alone, not all keys that begin
        // like it.
        Assert.Equal("42", snapshot["Facebook.AccessToken.UserId"]);
    }

    [Fact]
    public void The_expiration_time_round_trips_as_ticks_and_an_unreadable_one_means_expired()
    {
        var prefs = Service();
        var when = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        prefs.FacebookAccessTokenExpirationTime = when;
        Assert.Equal(when.Ticks.ToString(), Store().GetString("Facebook.AccessToken.ExpirationTime"));
        Assert.Equal(when.Ticks, Service().FacebookAccessTokenExpirationTime.Ticks);

        var store = Store();
        store.SetString("Facebook.AccessToken.ExpirationTime", "soon");
        // The earliest possible date lies before any present time, so a token with an unreadable
        // date counts as expired.
        Assert.Equal(DateTime.MinValue, Service(store).FacebookAccessTokenExpirationTime);
        // The logger is shared by all services of the test, so this also shows that reading the
        // valid date logged no error.
        Assert.Single(_logger.Errors);
    }

    [Fact]
    public void Quick_saves_live_under_the_word_a_colon_and_the_slot()
    {
        var prefs = Service();
        prefs.SetQuickSave(3, "{save}");

        Assert.Equal("{save}", Store().GetString("QuickSave:3"));
        Assert.Equal("{save}", Service().GetQuickSave(3));
        Assert.Equal("", prefs.GetQuickSave(4));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a date")]
    [InlineData("\"2030-13-45T99:00:00\"")]
    public void The_date_time_accessor_answers_the_default_for_missing_or_unreadable_text(string stored)
    {
        var store = Store();
        // The empty row stores nothing and so covers the missing key; the other two store text
        // that is no valid date.
        if (stored.Length > 0) store.SetString("When", stored);
        var fallback = new DateTime(2001, 1, 1);

        Assert.Equal(fallback, Service(store).GetDateTime("When", fallback));
    }

    [Fact]
    public void The_date_time_and_generic_accessors_round_trip_through_json()
    {
        var prefs = Service();
        var when = new DateTime(2031, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        prefs.SetDateTime("When", when);
        prefs.SetValue("Pair", new[] { 1, 2 });

        // The fallbacks here differ from the stored values, so a lost value cannot pass as a round
        // trip.
        Assert.Equal(when, Service().GetDateTime("When", DateTime.MinValue));
        Assert.Equal(new[] { 1, 2 }, Service().GetValue("Pair", Array.Empty<int>()));
    }

    [Fact]
    public void The_snapshot_keeps_only_the_stored_keys_of_the_key_list()
    {
        var store = Store();
        store.SetInt("Settings.Language", 2);
        store.SetFloat("BatterySavingEnabled", 1.5f);
        store.SetString("AdvertisingId", "ad-1");
        store.SetString("Unlisted", "x");

        var snapshot = PlayerPrefsService.GetAllPlayerPrefs(store);

        // Four keys were stored and three come back, each with its own type: `Unlisted` is
        // dropped, and listed keys without a value are not added.
        Assert.Equal(3, snapshot.Count);
        Assert.Equal(2, snapshot["Settings.Language"]);
        Assert.Equal(1.5f, snapshot["BatterySavingEnabled"]);
        Assert.Equal("ad-1", snapshot["AdvertisingId"]);
    }

    [Theory]
    [InlineData("old-token", "", "old-token")]
    [InlineData("old-token", "new-token", "new-token")]
    [InlineData(null, "", "")]
    [InlineData("", "new-token", "new-token")]
    public void A_token_left_in_the_plain_preferences_moves_to_the_protected_store_unless_a_newer_one_is_there(string? plain, string sealedToken,
        string expected)
    {
        // The protected token is set before the plain one is written, so this service finds no
        // plain token to move.
        if (sealedToken.Length > 0) Service().FacebookAccessToken = sealedToken;
        var store = Store();
        if (plain is not null) store.SetString("Facebook.AccessToken", plain);
        store.SetString("Facebook.AccessToken.UserId", "42");
        // `Service()` below opens a store of its own, which sees these values only once they are
        // on disk.
        store.Save();

        var prefs = Service();

        Assert.Equal(expected, prefs.FacebookAccessToken);
        // A second service finds the same token after the plain entry is gone, so the move itself
        // was stored.
        Assert.Equal(expected, Service().FacebookAccessToken);
        var text = File.ReadAllText(Store().FilePath, Encoding.UTF8);
        // The quotes make this match the whole key; without them `Facebook.AccessToken.UserId`,
        // which must stay, would match too.
        Assert.DoesNotContain("\"Facebook.AccessToken\"", text);
        // Every text contains the empty string, so the check makes sense only for a token with
        // characters in it.
        if (plain is { Length: > 0 }) Assert.DoesNotContain(plain, text);
        Assert.Equal("42", prefs.FacebookUserId);
    }
}
