using System.Text.RegularExpressions;
using Brasserio.Services.SceneManagement;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Installers;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Layout;

/// <summary>
/// Each feature folder installs itself: no game-scope installer binds a type that lives in another feature's folder.
/// The engine and the packages under core are no features; any installer may bind their types.
/// </summary>
public sealed partial class InstallersByFolderTests
{
    // The folder of every game type, by the full name of the top-level type its file declares.
    private static readonly Lazy<IReadOnlyDictionary<string, string>> FolderOfType = new(() =>
    {
        var folders = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in GameSource.FilesEndingWith(".cs"))
        {
            var source = GameSource.Read(path);
            if (Namespace().Match(source) is not { Success: true } ns) continue;
            foreach (Match declared in TopLevelType().Matches(source))
                folders.TryAdd($"{ns.Groups[1].Value}.{declared.Groups[1].Value}", FeatureFolder(path));
        }
        return folders;
    });

    /// <summary>A file's feature folder: its subsystem and feature, as in "shop/Chests".</summary>
    private static string FeatureFolder(string path) => string.Join('/', path.Split('/').Take(2));

    private static string? FolderOf(Type type)
    {
        while (type.DeclaringType is { } outer) type = outer;
        var name = type.IsGenericType ? type.FullName![..type.FullName!.IndexOf('`')] : type.FullName!;
        return FolderOfType.Value.GetValueOrDefault(name);
    }

    private static IReadOnlyList<Type> Bound(IInstaller installer)
    {
        var container = new ContainerBuilder();
        var bound = new List<Type>();
        // A given object (a configuration, a start route) is what the installer configures, not a type it builds.
        container.Registered += registration =>
        {
            if (registration.Kind != ActivatorKind.Instance) bound.Add(registration.LimitType);
        };
        new ScopeBuilder(container, new object()).Install(installer);
        using var _ = container.Build();
        return bound;
    }

    private static IEnumerable<string> Strays(IInstaller installer)
    {
        var home = FolderOf(installer.GetType());
        return Bound(installer)
            // A factory binding brings the injection package's own factory type with it.
            .Where(type => type.Assembly == typeof(IInstaller).Assembly && !(type.IsGenericType && type.GetGenericTypeDefinition().Namespace == typeof(IInstaller).Namespace))
            .Select(type => (type, folder: FolderOf(type)))
            .Where(t => t.folder is not null && t.folder != home && !t.folder.StartsWith("engine/", StringComparison.Ordinal)
                && !t.folder.StartsWith("core/", StringComparison.Ordinal))
            .Select(t => $"{installer.GetType().Name} ({home}) binds {t.type.Name} ({t.folder})")
            .Distinct();
    }

    // Every room, so that the rooms only some restaurants have are checked too.
    private static IReadOnlyList<IInstaller> GameScope() =>
        new GameSceneInstaller(new DebugService(true), new PreLoadedRestaurantConfig(), new ListedRooms(Enum.GetValues<AreaType>())).Installers();

    [Fact]
    public void No_game_scope_installer_binds_a_type_of_another_feature_folder()
    {
        var strays = GameScope().SelectMany(Strays).ToArray();

        Assert.True(strays.Length == 0, strays.Length + " bindings outside their installer's folder:\n" + string.Join("\n", strays));
    }

    [Fact]
    public void The_check_sees_a_binding_of_another_folder_and_none_of_its_own()
    {
        Assert.Contains(Strays(new InlineInstaller(b => b.Single<Features.Shop.ShopModel>())), line => line.Contains("ShopModel (shop/Shop)", StringComparison.Ordinal));
        Assert.Empty(Strays(new Features.Shop.Installation.ShopInstaller()));
    }

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*[;{]", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    [GeneratedRegex(@"^(?:public |internal )?(?:(?:sealed|abstract|static|partial|readonly|ref) )*(?:class|record(?: struct| class)?|struct|interface|enum) (\w+)", RegexOptions.Multiline)]
    private static partial Regex TopLevelType();
}
