using R3;

namespace Brasserio.Features.Customization;

/// <summary>The display name's text field.</summary>
public interface ICustomizationNameView
{
    /// <summary>The text as it stands when the field is submitted or left.</summary>
    Observable<string> OnEndEdit { get; }

    /// <summary>The text after each edit.</summary>
    Observable<string> OnValueChanged { get; }

    string Text { get; set; }
    string PlaceholderText { set; }
    int MaxLength { set; }
    int CaretPosition { set; }
}
