using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// One level's marker on the festival's track: its number on a disc, darkened and ticked once passed, shining while
/// it is the run's level, with the points the track scrolls to and the pointer stands at.
/// </summary>
public sealed class EventFestivalStageLevelItemView
{
    public static readonly Vector2 Size = new(64f, 64f);

    private readonly UiImage _levelImage;
    private readonly UiImage _faderImage;
    private readonly UiImage _shineImage;
    private readonly UiText _levelText;
    private readonly UiNode _checkMarkObject;

    public EventFestivalStageLevelItemView(UiNode parent, int level, EventFestivalStageLevelsConfig.StageLevelSetting look)
    {
        Level = level;
        Root = parent.Add(new UiNode("Level" + level)
        {
            Size = Size,
            Children =
            {
                (_shineImage = new UiImage("Shine", Lit(look.LevelSprite)) { Anchor = Anchors.Centre, Size = Size * 1.45f, RaycastTarget = false }),
                (_levelImage = new UiImage("Marker", look.LevelSprite) { FillParent = Thickness.Zero, RaycastTarget = false }),
                (_levelText = new UiText("Number", level.ToString(System.Globalization.CultureInfo.InvariantCulture))
                    { FontSize = Theme.FontButton, Colour = look.TextMaterial, FillParent = Thickness.Zero, RaycastTarget = false }),
                (_faderImage = new UiImage("Fader", look.LevelSprite) { FillParent = Thickness.Zero, Colour = Palette.Shadow, RaycastTarget = false }),
                (_checkMarkObject = new UiNode("CheckMark")
                {
                    Anchor = Anchors.Centre, Size = Size * 0.6f,
                    Children =
                    {
                        new UiInlineIcon("Tick", "CheckWhite") { FillParent = Thickness.Zero },
                    },
                }),
                (ScrollTargetOffset = new UiNode("ScrollTarget") { Anchor = Anchors.Centre, Size = Vector2.Zero, Position = new(0f, 120f) }),
                (PointerTargetOffset = new UiNode("PointerTarget") { Anchor = Anchors.MiddleLeft, Size = Vector2.Zero, Position = new(-Theme.SpacingLarge, 0f) }),
            },
        });
        _shineImage.Colour = look.ColorGradientPreset;
        IsCompleted = false;
        IsShineVisible = false;
    }

    public int Level { get; }
    public UiNode Root { get; }
    public UiNode ScrollTargetOffset { get; }
    public UiNode PointerTargetOffset { get; }

    /// <summary>Passed: ticked and darkened together.</summary>
    public bool IsCompleted
    {
        get => _checkMarkObject.Active;
        set
        {
            _checkMarkObject.Active = value;
            _faderImage.Active = value;
        }
    }

    public bool IsShineVisible { get => _shineImage.Active; set => _shineImage.Active = value; }
    public string LevelText { set => _levelText.Text = value; }

    /// <summary>The marker, its fader and its shine share one picture.</summary>
    public UiSprite LevelSprite
    {
        set
        {
            _levelImage.Sprite = value;
            _faderImage.Sprite = value;
            _shineImage.Sprite = Lit(value);
        }
    }

    public Rgba TextMaterial { set => _levelText.Colour = value; }
    public Rgba LevelTextColorGradient { set => _shineImage.Colour = value; }

    // The shine is the marker's shape in the light of its gradient.
    private static UiSprite Lit(UiSprite sprite) => sprite with { Colour = Palette.White };

    /// <summary>Hands the marker to its controller, which lights it from the run's level from then on.</summary>
    public void Inject(IInjectableViewController<EventFestivalStageLevelItemView> controller) => controller.SetView(this);
}
