/*
 * Runs the settings migration over a preference file seeded with legacy keys, then reads the
 * outcome through the privacy service and storage. Each test seeds the store first and calls
 * Migrate second, since the migration acts on what is stored at that moment. The rig supplies the
 * file, config and storage shared by both sides.
 */
using Brasserio.Features.DataPrivacy;

namespace Brasserio.Tests.Platform.DataPrivacy;

public sealed class DataPrivacySettingsMigrationTests : IDisposable
{
    private const string V1 = DataPrivacySettingsMigration.V1_GdprConsentProvidedKey;
    private const string V2Passed = DataPrivacySettingsMigration.V2_HasPassedConsentPromptOnceKey;
    private const string V2Personalized = DataPrivacySettingsMigration.V2_PersonalizedDataAllowedKey;

    private readonly PrivacyRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private void Migrate() => new DataPrivacySettingsMigration(_rig.Config, _rig.Storage).Migrate();

    [Theory]
    // A stored yes: the prompt is passed at the consent age with both permissions.
    [InlineData(new[] { V1 }, new[] { 1 }, true, 16, true)]
    [InlineData(new[] { V2Passed, V2Personalized }, new[] { 1, 1 }, true, 16, true)]
    // A stored no is declined, and the player is asked again.
    [InlineData(new[] { V1 }, new[] { 0 }, false, 0, false)]
    [InlineData(new[] { V2Passed, V2Personalized }, new[] { 1, 0 }, false, 0, false)]
    public void Legacy_consent_migrates_as_the_answer_it_stored(string[] keys, int[] values, bool passed, int age, bool allowed)
    {
        // Keys and values are paired by index, so both arrays in a row need the same length.
        for (var i = 0; i < keys.Length; i++) _rig.Store.SetInt(keys[i], values[i]);

        Migrate();

        Assert.Equal((passed, age, allowed, allowed), (_rig.Service.HasPassedConsentPromptOnce, _rig.Service.UserAge,
            _rig.Service.PersonalizedDataAllowed, _rig.Service.DataSellingAllowed));
        // The version is written after a declined consent too, which keeps the old answer from
        // being evaluated again.
        Assert.Equal(1, _rig.Storage.Version);
        Assert.True(_rig.Store.HasKey(keys[0]), "the legacy keys are left as they are");
        // Migrating is not announced as a change: analytics receives nothing.
        Assert.Empty(_rig.Analytics.Payloads);
    }

    [Theory]
    [InlineData(V2Passed)]
    [InlineData(V2Personalized)]
    public void Only_one_of_the_two_later_keys_migrates_nothing(string key)
    {
        _rig.Store.SetInt(key, 1);

        Migrate();

        Assert.False(_rig.Service.HasPassedConsentPromptOnce);
        // An incomplete pair leaves the version unwritten as well, so a later run is not blocked.
        Assert.False(_rig.Store.HasKey(DataPrivacyKeys.VersionKey));
    }

    [Fact]
    public void A_stored_version_keeps_the_migration_from_running_again()
    {
        _rig.Storage.Version = 1;
        // Without the stored version this yes would give a passed prompt and age 16, as in the
        // first row above.
        _rig.Store.SetInt(V1, 1);

        Migrate();

        Assert.False(_rig.Service.HasPassedConsentPromptOnce);
        Assert.Equal(0, _rig.Service.UserAge);
    }
}
