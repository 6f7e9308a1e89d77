using System.ComponentModel;
using System.Globalization;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cheats;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Features.DebugPanel;

/// <summary>
/// Fills the debug options panel from the debug options: the system information first, then every category of the
/// containers. A row reads its option again only when its container announces that option, or after the panel
/// changed that container, so a frame with the panel open reads nothing.
/// </summary>
public sealed class DebugOptionsPanelController : PanelController<DebugOptionsPanelView>
{
    private readonly DebugOptions _options;
    private readonly ILogger _logger;
    private readonly Dictionary<AbstractCheatContainer, List<(BoundCheatOption Option, DebugOptionRowView Row)>> _rows = new();
    private readonly Dictionary<string, bool> _folded = new();
    private string? _only;
    private readonly List<(DebugHeadingView Heading, List<UiNode> Rows)> _headings = new();
    private readonly PropertyChangedEventHandler _onPropertyChanged;
    private readonly char[] _text = new char[128];

    public DebugOptionsPanelController(Lazy<DebugOptionsPanelView> view, IPanelOpenAndCloseAllOthersStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, DebugOptions options, GameUi ui, ILogger logger)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _options = options;
        _logger = logger;
        _onPropertyChanged = OnPropertyChanged;
        var router = ui.Router;
        Editor = new DebugFieldEditor(router, RefreshContainer);
        router.Pressed += Editor.OnPressed;
        disposer.OnDisposal(() =>
        {
            router.Pressed -= Editor.OnPressed;
            Editor.Cancel();
            Unsubscribe();
        });
    }

    /// <summary>The typing into a value box.</summary>
    public DebugFieldEditor Editor { get; }

    protected override void OnClose() => Editor.Cancel();

    protected override void InitializeView()
    {
        Build();
        _options.Changed.Subscribe(_ => Build()).AddTo(Disposer);
    }

    /// <summary>The headings as the panel shows them, for tests and the start options.</summary>
    public IReadOnlyList<DebugHeadingView> Headings => _headings.Select(h => h.Heading).ToArray();

    /// <summary>
    /// Shows one category alone, unfolded, for a look at it at the top; false when the panel has no such category.
    /// </summary>
    public bool ShowOnly(string category)
    {
        if (category != CustomSystemInformationService.BuildInfoCategory && _options.Categories().All(c => c.Name != category)) return false;
        _only = category;
        _folded[category] = false;
        foreach (var (heading, rows) in _headings) Fold(heading, rows);
        return true;
    }

    /// <summary>The row of a container's option, if the panel shows it.</summary>
    public DebugOptionRowView? RowOf(AbstractCheatContainer container, string optionName) =>
        _rows.TryGetValue(container, out var rows) ? rows.Find(r => r.Option.Option.Name == optionName).Row : null;

    private void Build()
    {
        Editor.Cancel();
        Unsubscribe();
        // The scope's end takes its containers off after its views are gone.
        if (View.IsDestroyed || View.Rows.IsDestroyed) return;
        _rows.Clear();
        _headings.Clear();
        foreach (var node in View.Rows.Children.ToList()) node.Destroy();

        var system = new List<UiNode>();
        var systemHeading = AddHeading(CustomSystemInformationService.BuildInfoCategory, system);
        foreach (var entry in _options.SystemInformation.Entries)
        {
            var row = View.Rows.Add(new DebugOptionRowView(entry.Name, CheatOptionKind.Text, editable: false));
            row.ValueText = entry.Value;
            system.Add(row);
        }
        Fold(systemHeading, system);

        foreach (var category in _options.Categories())
        {
            var rows = new List<UiNode>();
            var heading = AddHeading(category.Name, rows);
            foreach (var bound in category.Options) rows.Add(AddRow(bound));
            Fold(heading, rows);
        }
        foreach (var container in _rows.Keys) container.PropertyChanged += _onPropertyChanged;
    }

    private DebugHeadingView AddHeading(string category, List<UiNode> rows)
    {
        var heading = View.Rows.Add(new DebugHeadingView(category));
        _headings.Add((heading, rows));
        heading.Button.OnButtonClicked().Subscribe((this, heading, rows), static (_, s) =>
        {
            s.Item1._folded[s.heading.Category] = !s.Item1._folded.GetValueOrDefault(s.heading.Category);
            s.Item1.Fold(s.heading, s.rows);
        });
        return heading;
    }

    private void Fold(DebugHeadingView heading, List<UiNode> rows)
    {
        var shown = _only is null || _only == heading.Category;
        var folded = _folded.GetValueOrDefault(heading.Category);
        heading.Active = shown;
        heading.SetOpen(!folded);
        foreach (var row in rows) row.Active = shown && !folded;
    }

    private DebugOptionRowView AddRow(BoundCheatOption bound)
    {
        var option = bound.Option;
        var row = View.Rows.Add(new DebugOptionRowView(option.Label, option.Kind, option.IsEditable));
        if (!_rows.TryGetValue(bound.Container, out var list)) _rows.Add(bound.Container, list = new());
        list.Add((bound, row));
        row.Press?.OnButtonClicked().Subscribe(_ => Changed(bound, bound.Press));
        row.Down?.OnButtonClicked().Subscribe(_ => Changed(bound, () => Step(bound, -1)));
        row.Up?.OnButtonClicked().Subscribe(_ => Changed(bound, () => Step(bound, 1)));
        if (DebugFieldEditor.CanType(option)) row.ValueBox?.OnButtonClicked().Subscribe(_ => Editor.Begin(bound, row));
        if (option.Kind == CheatOptionKind.Flag && option.IsEditable)
            row.ValueBox?.OnButtonClicked().Subscribe(_ => Changed(bound, () => bound.Write(!(bool)(bound.Read() ?? false))));
        Refresh(bound, row);
        return row;
    }

    /// <summary>One step down or up: a number by its increment, a choice to the previous or next value, wrapping round.</summary>
    public static void Step(BoundCheatOption bound, int direction)
    {
        var option = bound.Option;
        if (option.Kind == CheatOptionKind.Choice)
        {
            var choices = option.Choices;
            var index = Math.Max(0, IndexOf(choices, bound.Read()));
            bound.Write(choices[(index + direction + choices.Count) % choices.Count]);
            return;
        }
        bound.Write(Convert.ToDouble(bound.Read(), CultureInfo.InvariantCulture) + direction * option.Step);
    }

    private static int IndexOf(IReadOnlyList<object> choices, object? value)
    {
        for (var i = 0; i < choices.Count; i++)
            if (Equals(choices[i], value)) return i;
        return -1;
    }

    // An edit or a press may change any option of its container, announced or not: its rows read again. A failing
    // one leaves the game running and says why; only a crash-report test is meant to reach the crash handling.
    private void Changed(BoundCheatOption bound, Action change)
    {
        Editor.Commit();
        try
        {
            change();
            View.Failure.Text = "";
        }
        catch (Exception exception) when (!bound.Option.IsCrashReportTest)
        {
            var failure = bound.Option.Label + ": " + exception.Message;
            View.Failure.Text = failure;
            _logger.Error("Debug option " + failure, exception);
        }
        finally
        {
            RefreshContainer(bound);
        }
    }

    private void RefreshContainer(BoundCheatOption bound)
    {
        if (!_rows.TryGetValue(bound.Container, out var rows)) return;
        foreach (var (option, row) in rows) Refresh(option, row);
    }

    private void OnPropertyChanged(object? sender, PropertyChangedEventArgs e)
    {
        if (sender is not AbstractCheatContainer container || !_rows.TryGetValue(container, out var rows)) return;
        foreach (var (option, row) in rows)
            // The box being typed into keeps what is typed.
            if (option.Option.Name == e.PropertyName && !Editor.IsEditing(row)) Refresh(option, row);
    }

    private void Refresh(BoundCheatOption bound, DebugOptionRowView row)
    {
        var option = bound.Option;
        if (option.Kind == CheatOptionKind.Button) return;
        if (option.Kind == CheatOptionKind.Flag) row.ShowFlag(bound.Read() is true);
        if (option.TryFormat(bound.Container, _text, out var written)) row.SetValueText(_text.AsSpan(0, written));
        else row.ValueText = Format(bound.Read());
    }

    public static string Format(object? value) => value switch
    {
        null => "",
        bool flag => flag ? "On" : "Off",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private void Unsubscribe()
    {
        foreach (var container in _rows.Keys) container.PropertyChanged -= _onPropertyChanged;
    }
}
