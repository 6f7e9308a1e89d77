using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.UiComponents;

/// <summary>The colours and sprites of a sliding toggle in its states.</summary>
public sealed record ToggleLook(
    Rgba OnColor,
    Rgba OffColor,
    Rgba InteractableButtonColor,
    Rgba NonInteractableButtonColor,
    UiSprite InactiveSprite,
    UiSprite ActiveSprite);
