/*
 * Checks the controller between the name field and the name model. SetView fills the field and
 * connects it; from then on each edit is cleaned at once, and ending the edit either keeps the
 * name and sends it to the backend, or shows a banner and restores the old one. Field plays the
 * input control: Type and EndEdit raise its events, and its properties record what the controller
 * wrote back.
 */
using Brasserio.Features.Customization;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Customization;

public sealed class CustomizationNameControllerTests : IDisposable
{
    private readonly NameRig _rig = new();
    private readonly RecordingBanner _banner = new();
    private readonly Field _field = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    public CustomizationNameControllerTests()
    {
        // Set before the controller exists, because the expected placeholder and banner texts are
        // in English.
        EnglishOnlyLanguage.UseForThisTest();
        var controller = new CustomizationNameController(_rig.Model, _banner);
        controller.Inject(_disposer);
        controller.SetView(_field);
    }

    public void Dispose()
    {
        // The controller goes first, while the model it works on still exists.
        _disposer.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void The_field_shows_the_name_under_the_default_placeholder_and_the_length_limit()
    {
        Assert.Equal(("Old Name", "Chef", 25), (_field.Text, _field.Placeholder, _field.Limit));
    }

    // A space typed last stays for the word after it; one typed first, or twice, does not.
    [Theory]
    [InlineData("Bo!", "Bo")]
    [InlineData("Bo! ", "Bo ")]
    [InlineData("Ann  ", "Ann ")]
    [InlineData(" ", "")]
    [InlineData(" Ann", "Ann")]
    public void Every_edit_is_cleaned_at_once_with_the_caret_at_its_end(string typed, string shown)
    {
        // For "Bo! " the mark is removed and the last space stays, which gives "Bo " with the
        // caret at 3.
        _field.Type(typed);

        Assert.Equal((shown, shown.Length), (_field.Text, _field.Caret));
    }

    [Fact]
    public void Ending_the_edit_on_the_name_and_a_space_typed_last_keeps_the_name_and_shows_it_trimmed()
    {
        // The space survives the edit but is trimmed at its end. The result equals the kept name,
        // so nothing is requested from the backend.
        _field.Type("Old Name ");
        _field.EndEdit();

        Assert.Equal(("Old Name", "Old Name"), (_field.Text, _rig.Model.Name.CurrentValue));
        Assert.Empty(_rig.Backend.Requested);
        Assert.Empty(_banner.Shown);
    }

    [Fact]
    public void Ending_the_edit_keeps_a_valid_name()
    {
        _field.Type("Bobby");
        _field.EndEdit();

        Assert.Equal(("Bobby", "Bobby"), (_rig.Model.Name.CurrentValue, _field.Text));
        Assert.Equal(["Bobby"], _rig.Backend.Requested);
        Assert.Empty(_banner.Shown);
    }

    [Fact]
    public void Ending_the_edit_on_the_unchanged_name_does_nothing()
    {
        _field.EndEdit();

        Assert.Empty(_rig.Backend.Requested);
        Assert.Empty(_rig.Published);
    }

    [Fact]
    public void A_rejected_name_shows_its_reason_and_the_field_goes_back_to_the_kept_name()
    {
        // Two letters are below the minimum of 3, so the name is refused before any backend
        // request.
        _field.Type("Jo");
        _field.EndEdit();

        Assert.Equal(["Your name needs 3 to 25 letters."], _banner.Shown);
        Assert.Equal(("Old Name", "Old Name"), (_field.Text, _rig.Model.Name.CurrentValue));
        Assert.Empty(_rig.Backend.Requested);
    }

    private sealed class Field : ICustomizationNameView
    {
        private readonly Subject<string> _endEdit = new();
        private readonly Subject<string> _valueChanged = new();

        public Observable<string> OnEndEdit => _endEdit;
        public Observable<string> OnValueChanged => _valueChanged;
        /// <summary>
        /// Setting the text raises no event, so the controller can write the cleaned text back
        /// without setting off another edit.
        /// </summary>
        public string Text { get; set; } = "";
        public string Placeholder { get; private set; } = "";
        public int Limit { get; private set; }
        public int Caret { get; private set; }
        public string PlaceholderText { set => Placeholder = value; }
        public int MaxLength { set => Limit = value; }
        public int CaretPosition { set => Caret = value; }

        public void Type(string text)
        {
            Text = text;
            _valueChanged.OnNext(text);
        }

        /// <summary>
        /// Sends the text as the controller left it, not as it was typed: after Type("Bo!") this
        /// gives "Bo".
        /// </summary>
        public void EndEdit() => _endEdit.OnNext(Text);
    }
}
