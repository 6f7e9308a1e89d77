using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Settings;

/// <summary>The HUD's way into the settings: its button, with the mark that something inside wants a look.</summary>
public sealed class OpenSettingsPanelView
{
    public OpenSettingsPanelView(UiButton button, Func<IInjectableViewController<OpenSettingsPanelView>> controllers)
    {
        Button = button;
        Notification = button.Add(new UiInlineIcon("Notification", "Attention")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.IconSizeSmall), Active = false });
        controllers().SetView(this);
    }

    public UiButton Button { get; }

    public UiInlineIcon Notification { get; }

    public bool IsNotificationVisible { get => Notification.Active; set => Notification.Active = value; }
}
