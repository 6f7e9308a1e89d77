using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>Binds the name field: shows the name, cleans every edit at once (a space typed last waits for the next word), and tries the edited name when editing ends.</summary>
public sealed class CustomizationNameController(INameCustomizationModifer model, IFeedbackBannerModifier banner) : AbstractDisposableFeature
{
    public void SetView(ICustomizationNameView view)
    {
        view.PlaceholderText = LocalizationService.Player();
        view.MaxLength = NameCustomizationConstants.MaxNameLength;
        model.Name.Subscribe(view, static (name, v) => v.Text = name).AddTo(Disposer);
        view.OnValueChanged.Subscribe(text =>
        {
            var cleaned = model.Sanitize(text);
            // The caret stays at the end, so a space cleaned away there could never stand between two words: one is
            // kept while the name is typed, and the name itself is trimmed when the edit ends.
            if (cleaned.Length > 0 && text.EndsWith(' ')) cleaned += " ";
            if (cleaned != text) view.Text = cleaned;
            view.CaretPosition = cleaned.Length;
        }).AddTo(Disposer);
        view.OnEndEdit.Subscribe(text => EndEdit(view, text)).AddTo(Disposer);
    }

    private void EndEdit(ICustomizationNameView view, string text)
    {
        if (text == model.Name.CurrentValue) return;
        // The space kept at the end while typing is not the name's.
        if (model.Sanitize(text) == model.Name.CurrentValue)
        {
            view.Text = model.Name.CurrentValue;
            return;
        }
        var (success, error) = model.TrySetName(text);
        if (success) return;
        banner.ShowBanner(error);
        // The name was kept: the field shows it again instead of the rejected text.
        view.Text = model.Name.CurrentValue;
    }
}
