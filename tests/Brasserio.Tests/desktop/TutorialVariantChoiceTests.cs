/*
 * Covers the tutorial variant given on the command line: HostOptions.Parse accepts the known names
 * and throws on others, and TutorialVariantChoice.Apply stores the first choice for a data folder.
 * Each test instance has its own temporary folder, removed in Dispose, so no earlier choice is
 * found there.
 */
using Brasserio.Services.HostRun;
using Brasserio.Desktop;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Tutorials;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

public sealed class TutorialVariantChoiceTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();

    public void Dispose() => _temp.Dispose();

    // A fresh service each time reads what the last one wrote, as the next start does.
    private PlayerPrefsService Prefs() => new(new KeyValueStore(_temp.Folder, _logger), new ProtectedStore(_temp.Folder, _logger), _logger);

    [Theory]
    [InlineData("original")]
    [InlineData("optional")]
    public void The_variant_is_read_by_its_name(string name) =>
        Assert.Equal(name, HostOptions.Parse(["--tutorial-variant", name]).TutorialVariant);

    [Fact]
    public void A_variant_the_game_has_not_is_refused() =>
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--tutorial-variant", "short"]));

    [Fact]
    public void The_first_choice_of_a_data_folder_is_stored_and_a_later_one_is_refused_naming_the_stored_one()
    {
        Assert.Equal("tutorial variant optional stored for this data folder", TutorialVariantChoice.Apply(Prefs(), "optional"));

        // Prefs() builds a new service over the same folder, so the refusal must come from what
        // was written to disk.
        var later = TutorialVariantChoice.Apply(Prefs(), "original");

        Assert.Equal("this data folder has decided on the tutorial variant optional already: --tutorial-variant original changes nothing", later);
        // The refused call must leave the stored variant as it was.
        Assert.Equal(TutorialVariant.Optional, TutorialVariantModel.Stored(Prefs()));
    }
}
