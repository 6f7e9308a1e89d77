using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Milestones;

namespace Brasserio.Features.AreaManagement;

/// <summary>
/// The area's information block: its name, one line per effect, when the staff's shift opens or closes, and the
/// upgrade progress with the milestones' gift boxes under it.
/// </summary>
public sealed class AreaManagementInformationView : UiLayoutGroup
{
    public const int EffectLineCount = 4;
    public const int MilestoneIconCount = 5;
    public const float ProgressDuration = 0.4f;
    private const float LineHeight = 40f;
    private const float IconSize = 44f;

    private static readonly Ease ProgressEase = Ease.OutQuad;

    private readonly TweenEngine _tweens;
    private readonly UiText _areaNameText;
    private readonly UiText _timeText;
    private readonly UiText _componentProgressText;
    private readonly UiNode _timeObject;
    private readonly UiSlider _progressSlider;
    private readonly List<UiText> _effectTexts = [];
    private readonly List<MilestoneGiftBoxImage> _milestoneIcons = [];
    private Tween? _progressTween;

    public AreaManagementInformationView(TweenEngine tweens, float width) : base(nameof(AreaManagementInformationView))
    {
        _tweens = tweens;
        // A column: the lines an area does not have give their room to the ones below.
        Axis = LayoutAxis.Vertical;
        Spacing = Theme.SpacingSmall;
        ExpandCrossAxis = true;
        FitContent = true;
        Size = new(width, 0f);
        RaycastTarget = false;
        _areaNameText = Add(Line("AreaName", Theme.FontTitle, 52f));
        for (var i = 0; i < EffectLineCount; i++) _effectTexts.Add(Add(Line("Effect" + i, Theme.FontButton, LineHeight)));
        _timeObject = Add(new UiNode("Time") { Size = new(width, LineHeight) });
        _timeText = _timeObject.Add(new UiText("TimeText") { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.Instance });
        _timeText.Stretch();
        _componentProgressText = Add(Line("ComponentProgress", Theme.FontBody, 32f));
        _progressSlider = Add(new UiSlider("Progress") { Size = new(width, Theme.SliderHeight), Interactable = false, ShowHandle = false });
        var milestones = Add(new UiNode("Milestones") { Size = new(width, IconSize), RaycastTarget = false });
        for (var i = 0; i < MilestoneIconCount; i++)
        {
            // The gift boxes stand evenly along the bar, the last at its end.
            var x = (i + 1) * width / MilestoneIconCount - IconSize;
            _milestoneIcons.Add(milestones.Add(new MilestoneGiftBoxImage("Milestone" + i) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(x, 0f), Size = new(IconSize), RaycastTarget = false }));
        }

        UiText Line(string name, float fontSize, float height) => new(name)
        {
            FontSize = fontSize, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.Instance, Size = new(width, height),
        };
    }

    public string AreaNameText { set => _areaNameText.Text = value; }
    public string TimeText { set => _timeText.Text = value; }
    public string ComponentProgressText { set => _componentProgressText.Text = value; }
    public bool ShowTimeObject { set => _timeObject.Active = value; }

    public UiText AreaNameLabel => _areaNameText;
    public UiText TimeLabel => _timeText;
    public UiText ComponentProgressLabel => _componentProgressText;
    public UiNode TimeObject => _timeObject;
    public UiSlider ProgressSlider => _progressSlider;
    public IReadOnlyList<UiText> EffectTexts => _effectTexts;
    public IReadOnlyList<MilestoneGiftBoxImage> MilestoneIcons => _milestoneIcons;

    /// <summary>Moves the bar to the value; a new value takes over from where the bar is.</summary>
    public double Progress
    {
        set
        {
            _progressTween?.Kill();
            _progressTween = _tweens.To(() => _progressSlider.Value, v => _progressSlider.Value = v, (float)value, ProgressDuration).SetEase(ProgressEase).SetLink(this);
        }
    }

    /// <summary>Shows one line per text; lines beyond the labels there are stay unshown.</summary>
    public void SetEffectTexts(IReadOnlyList<string> texts)
    {
        HideEffectTexts();
        for (var i = 0; i < texts.Count && i < _effectTexts.Count; i++)
        {
            _effectTexts[i].Active = true;
            _effectTexts[i].Text = texts[i];
        }
    }

    public void HideEffectTexts()
    {
        foreach (var text in _effectTexts) text.Active = false;
    }
}
