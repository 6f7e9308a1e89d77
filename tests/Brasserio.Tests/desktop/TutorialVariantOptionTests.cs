/*
 * Covers the tutorial variant as an enum value: HostOptions.Parse turns the name into a
 * TutorialVariant, and TutorialVariantOption.Apply stores the first one for a data folder and
 * refuses a later one. The folder is temporary and belongs to one test instance, so the first
 * Apply meets no stored choice.
 */
using Brasserio.Desktop;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Tutorials;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

public sealed class TutorialVariantOptionTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();

    public void Dispose() => _temp.Dispose();

    // A fresh service each time reads what the last one wrote, as the next start does.
    private PlayerPrefsService Prefs() => new(new KeyValueStore(_temp.Folder, _logger), new ProtectedStore(_temp.Folder, _logger), _logger);

    [Theory]
    [InlineData("original", TutorialVariant.Original)]
    [InlineData("optional", TutorialVariant.Optional)]
    public void The_variant_is_read_by_its_name(string name, TutorialVariant variant) =>
        Assert.Equal(variant, HostOptions.Parse(["--tutorial-variant", name]).TutorialVariant);

    [Fact]
    public void The_first_choice_of_a_data_folder_is_stored_and_a_later_one_is_refused_naming_the_stored_one()
    {
        Assert.Equal("tutorial variant optional stored for this data folder", TutorialVariantOption.Apply(Prefs(), TutorialVariant.Optional));

        // Goes through new stores on the same folder, so the answer depends on the saved choice
        // and not on memory.
        var later = TutorialVariantOption.Apply(Prefs(), TutorialVariant.Original);

        Assert.Equal("this data folder has decided on the tutorial variant optional already: --tutorial-variant original changes nothing", later);
        Assert.Equal(TutorialVariant.Optional, TutorialVariantModel.Stored(Prefs()));
    }
}
