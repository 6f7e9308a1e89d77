using Brasserio.Features.Panels;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Layout;

/// <summary>
/// Rules live in models and views only play them: no model names a view. A model says what happened and the panel's
/// controller opens or queues itself; a model that waits for a kind of panel names an interface the view implements.
/// </summary>
public sealed class ModelsNameNoViewsTests
{
    // Every type of the game that is a view: named so, or a panel's view by what it implements.
    private static readonly Lazy<IReadOnlySet<string>> ViewNames = new(() =>
        typeof(IPanelView).Assembly.GetTypes()
            .Where(type => !type.IsNested || type.IsNestedPublic)
            .Select(type => (type, name: type.Name.Split('`')[0]))
            .Where(t => t.name.EndsWith("View", StringComparison.Ordinal) || typeof(IPanelView).IsAssignableFrom(t.type))
            .Select(t => t.name)
            .ToHashSet(StringComparer.Ordinal));

    private static IEnumerable<string> ViewsNamedIn(string source) => GameSource.NamesIn(source).Where(ViewNames.Value.Contains).Order(StringComparer.Ordinal);

    [Fact]
    public void No_model_names_a_view()
    {
        var models = GameSource.FilesEndingWith("Model.cs");
        Assert.NotEmpty(models);

        var offenders = models.Select(path => (path, views: string.Join(", ", ViewsNamedIn(GameSource.Read(path)))))
            .Where(m => m.views.Length > 0)
            .Select(m => $"{m.path}: {m.views}")
            .ToArray();

        Assert.True(offenders.Length == 0, "Models that name a view:\n" + string.Join("\n", offenders));
    }

    // The check itself: it must see a view named in code, and only there.
    [Theory]
    [InlineData("void Open() => _panels.OpenPanel<ShopPanelView>();", "ShopPanelView")]
    [InlineData("private static readonly Type[] Panels = [typeof(IdleCashPopupView)];", "IdleCashPopupView")]
    [InlineData("public Model(GameCameraView camera) { }", "GameCameraView")]
    [InlineData("// opens the ShopPanelView\nvoid Open() { }", "")]
    [InlineData("/* ShopPanelView */ var text = \"ShopPanelView\";", "")]
    [InlineData("using Brasserio.Features.WorldView;\nnamespace Brasserio.Features.WorldView;\nclass TableDisplayModel { }", "")]
    public void The_check_finds_views_named_in_code_only(string source, string expected) =>
        Assert.Equal(expected, string.Join(", ", ViewsNamedIn(source)));
}
