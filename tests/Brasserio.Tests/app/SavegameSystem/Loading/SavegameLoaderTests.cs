/*
 * Tests SavegameLoader directly, without the file handling of the service around it, for the
 * errors it must return as results. The first test reads a real file through the fixture's
 * fetcher, and the others pass in fetchers of their own to reach states that a file would not
 * easily produce.
 */
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Promises;

namespace Brasserio.Tests.App.SavegameSystem.Loading;

public sealed class SavegameLoaderTests : IDisposable
{
    private readonly LoaderRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_stored_version_above_the_current_one_is_refused_with_both_versions_and_the_stored_text()
    {
        _rig.Write(_rig.MainPath, "{\"Version\":85}");

        var error = _rig.Loader.LoadSavegame(_rig.Fixture.Fetcher).ToResult().Error!;

        Assert.Equal(LoadErrorReason.SavegameVersionTooHigh, error.Reason);
        // The error's text is its description, a line break and then the stored data.
        Assert.Equal("Savegame version 85 is too high to migrate. Max version: 84.\r\n{\"Version\":85}", error.Text);
    }

    [Fact]
    public void Unpacked_text_that_is_no_json_object_cannot_become_a_migration_object()
    {
        // Version 3 is below the current one, so the loader tries to migrate. The text is valid
        // JSON but an array, and the fixed fetcher hands it over without the checks made when a
        // file is read.
        var error = _rig.Loader.LoadSavegame(new FixedFetcher(new SavegameJsonObject(3, "[1,2]"))).ToResult().Error!;

        Assert.Equal(LoadErrorReason.JsonMigrationObjectCreation, error.Reason);
        Assert.Equal("Tried to migrate a savegame, but the JsonMigrationObject could not get created.\r\n\r\n", error.Text);
    }

    [Fact]
    public void A_fetcher_that_throws_ends_in_a_load_error_instead_of_stopping_the_game()
    {
        // The exception leaves Fetch before there is a promise to reject, so the loader has to
        // catch it around the call itself.
        var error = _rig.Loader.LoadSavegame(new ThrowingFetcher()).ToResult().Error!;

        Assert.Equal(LoadErrorReason.Unknown, error.Reason);
        Assert.StartsWith("Unhandled error while loading the savegame:\r\nSystem.InvalidOperationException: disk gone", error.Description);
    }

    private sealed class FixedFetcher(SavegameJsonObject json) : ISavegameFetcher
    {
        public IPromise<SavegameJsonObject, ILoadError> Fetch() => Promise.Resolve<SavegameJsonObject, ILoadError>(json);
    }

    private sealed class ThrowingFetcher : ISavegameFetcher
    {
        public IPromise<SavegameJsonObject, ILoadError> Fetch() => throw new InvalidOperationException("disk gone");
    }
}
