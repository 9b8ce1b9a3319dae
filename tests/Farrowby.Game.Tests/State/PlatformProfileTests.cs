/*
 * Holds the desktop's platform profile to a written table of answers, and the NotOnTheDesktop
 * marks to what the source really uses. Reflection supplies the profile's switches, the input
 * adapters and their marks; the C# files under src, parsed with Roslyn, supply the names that are
 * read or constructed. The two sides are matched by spelling alone, without resolving types, so
 * the same identifier on an unrelated member also counts as a use.
 */
using System.Reflection;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Farrowby.Game.Tests.State;

/// <summary>
/// xUnit creates the class anew for each test, so the tables and the parsed code are static. The
/// Lazy parses the sources once, when a test first asks for them.
/// </summary>
public sealed class PlatformProfileTests
{
    // What the desktop answers to every switch. A new switch needs a line here, and a reason in the profile.
    private static readonly Dictionary<string, object?> Desktop = new()
    {
        [nameof(PlatformProfile.TouchPlatform)] = false,
        [nameof(PlatformProfile.HasMousePlatform)] = true,
        [nameof(PlatformProfile.MobilePlatform)] = true,
        [nameof(PlatformProfile.GamePadPlatform)] = true,
        [nameof(PlatformProfile.KeyboardPlatform)] = true,
        [nameof(PlatformProfile.BannerPlatform)] = true,
        [nameof(PlatformProfile.CanBannersBeLoaded)] = false,
        [nameof(PlatformProfile.LoadSmallerLevelsPlatform)] = true,
        [nameof(PlatformProfile.NoExitPlatform)] = false,
        [nameof(PlatformProfile.MobileMoviePlatform)] = false,
        [nameof(PlatformProfile.BlockingVideoPlatform)] = false,
        [nameof(PlatformProfile.NewVideoPlayerPlatform)] = true,
        [nameof(PlatformProfile.MovieTexturePlatform)] = false,
        [nameof(PlatformProfile.SwitchMoviePlatform)] = false,
        [nameof(PlatformProfile.NonLinearGammaPlatform)] = true,
        [nameof(PlatformProfile.QualityChoicePlatform)] = true,
        [nameof(PlatformProfile.FirstQualityLevel)] = Quality.Best,
        [nameof(PlatformProfile.ConsolePlatform)] = false,
        [nameof(PlatformProfile.GamePadPrimaryInputPlatform)] = false,
        [nameof(PlatformProfile.SteamDeck)] = false,
        [nameof(PlatformProfile.SplashPlatform)] = false,
        [nameof(PlatformProfile.NewsPlatform)] = false,
        [nameof(PlatformProfile.RequiresAsyncLoading)] = false,
        [nameof(PlatformProfile.FileBackedSaves)] = false,
        [nameof(PlatformProfile.NoExamineButton)] = false,
        [nameof(PlatformProfile.ScreenshotBugPlatform)] = false,
        [nameof(PlatformProfile.PowerSaverMode)] = false,
        [nameof(PlatformProfile.LoadIntermediateLevelPlatform)] = true,
        [nameof(PlatformProfile.IntermediateLevelLoadTime)] = 2f,
        [nameof(PlatformProfile.LowerQualityPlatform)] = true,
        [nameof(PlatformProfile.Allows30FpsPlatform)] = true,
        [nameof(PlatformProfile.GetMobileDevice)] = true,
        [nameof(PlatformProfile.GetAndroid)] = true,
        [nameof(PlatformProfile.WindowsPlatformWithTouch)] = false,
        [nameof(PlatformProfile.IsWindows10UserInteractionModeTouch)] = false,
        [nameof(PlatformProfile.InvTextDisabledPlatform)] = false,
        [nameof(PlatformProfile.SwitchDockedOperationMode)] = false,
        [nameof(PlatformProfile.QuickLevelLoadPlatform)] = false,
        [nameof(PlatformProfile.HasAccelerometer)] = false,
        [nameof(PlatformProfile.UsesSRGBCursor)] = false,
        [nameof(PlatformProfile.GetiOS)] = false,
        [nameof(PlatformProfile.IsWindowsMobile)] = false,
    };

    // Where a window with a mouse parts from a phone; everywhere else the desktop plays as the handheld does.
    private static readonly string[] UnlikeTheHandheld =
    [
        nameof(PlatformProfile.TouchPlatform), nameof(PlatformProfile.HasMousePlatform), nameof(PlatformProfile.NoExitPlatform),
        nameof(PlatformProfile.MobileMoviePlatform), nameof(PlatformProfile.BlockingVideoPlatform),
        nameof(PlatformProfile.NewVideoPlayerPlatform), nameof(PlatformProfile.FirstQualityLevel),
    ];

    // The code of every program, read as syntax.
    private static readonly Lazy<List<(string Path, CompilationUnitSyntax Root)>> Code = new(() =>
    [
        .. Directory.GetFiles(Repository.PathTo("src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains("/obj/", StringComparison.Ordinal))
            .Select(file => (file.Replace('\\', '/'), CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetCompilationUnitRoot())),
    ]);

    /// <summary>
    /// Only properties that can be set, init included, count as switches; a computed property has
    /// no answer of its own to write down. Online is kept out of the table and compared separately.
    /// </summary>
    private static IEnumerable<PropertyInfo> Switches => typeof(PlatformProfile).GetProperties()
        .Where(property => property.SetMethod is not null && property.Name != nameof(PlatformProfile.Online));

    [Fact]
    public void TheDesktopAnswersEverySwitchAsWrittenAndPartsFromTheHandheldOnlyForAMouseAndAWindow()
    {
        // Sorted on both sides, because reflection promises no order. A switch without a line and
        // a line without a switch both fail here, before the lookup below could stop at a missing
        // key.
        Assert.Equal(Desktop.Keys.Order(), Switches.Select(property => property.Name).Order());
        Assert.All(Switches, property => Assert.Equal(Desktop[property.Name], property.GetValue(PlatformProfile.Desktop)));
        // The list must match exactly. TouchPlatform is on it, so the two profiles have to differ
        // there; GamePadPlatform is not, so they have to agree. A listed switch that no longer
        // differs fails just as an unlisted one that does.
        Assert.Equal(
            UnlikeTheHandheld.Order(),
            Switches.Where(property => !Equals(property.GetValue(PlatformProfile.Desktop), property.GetValue(PlatformProfile.Handheld)))
                .Select(property => property.Name).Order());
        // Online is not among the switches, so its agreement needs a check of its own.
        Assert.Equal(PlatformProfile.Handheld.Online, PlatformProfile.Desktop.Online);
    }

    [Fact]
    public void ASwitchIsMarkedAsNotOnTheDesktopExactlyWhenNothingButTheProfileAndItsForwarderNamesIt()
    {
        // An IdentifierNameSyntax is a name in use; the name in a declaration is a plain token and
        // does not count. The profile's own file is left out because a switch used only there is
        // not read by the game, and forwarders are dropped for the same reason. The paths already
        // have forward slashes, so the ending matches on Windows too.
        var read = Code.Value.Where(file => !file.Path.EndsWith("/State/PlatformProfile.cs", StringComparison.Ordinal))
            .SelectMany(file => file.Root.DescendantNodes().OfType<IdentifierNameSyntax>())
            .Where(name => !IsForwarder(name))
            .Select(name => name.Identifier.ValueText)
            .ToHashSet();

        // The inequality of two bools is an exclusive or: exactly one of "marked" and "read" has
        // to hold. A switch that is marked and also read gives true != true and fails, as does one
        // that is neither.
        Assert.All(Switches, property => Assert.True(
            IsMarked(property) != read.Contains(property.Name),
            $"{property.Name} is {(IsMarked(property) ? "marked, yet read" : "read by nothing, yet not marked")}"));
        // At least one mark must be found, or the attribute lookup could be broken without the
        // check above telling.
        Assert.Contains(Switches, IsMarked);
    }

    [Fact]
    public void AnAdapterIsMarkedAsNotOnTheDesktopExactlyWhenNothingConstructsIt()
    {
        // Collects the type as written after "new", so an adapter has to be constructed by its
        // plain name to be found. A target-typed "new()" is a different syntax node and is not
        // collected.
        var constructed = Code.Value.SelectMany(file => file.Root.DescendantNodes().OfType<ObjectCreationExpressionSyntax>())
            .Select(creation => creation.Type.ToString())
            .ToHashSet();
        // Only classes that could be constructed are asked about; the interface itself and
        // abstract bases are left out.
        var adapters = typeof(IGameControllerInterface).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsInterface: false } && type.IsAssignableTo(typeof(IGameControllerInterface)))
            .ToList();

        Assert.All(adapters, adapter => Assert.True(
            IsMarked(adapter) != constructed.Contains(adapter.Name),
            $"{adapter.Name} is {(IsMarked(adapter) ? "marked, yet constructed" : "constructed by nothing, yet not marked")}"));
        // Assert.All passes on an empty list. Asking for one unmarked adapter makes sure that the
        // search found some, and that one of them is in use.
        Assert.Contains(adapters, adapter => !IsMarked(adapter));
    }

    /// <summary>
    /// Marks are not inherited here: an adapter derived from a marked class needs its own mark,
    /// since each is judged by whether it is constructed itself.
    /// </summary>
    private static bool IsMarked(MemberInfo member) => member.GetCustomAttribute<NotOnTheDesktopAttribute>(inherit: false) is not null;

    // PersistentScript hands each switch on under its own name: "public static bool GetAndroid => Profile.GetAndroid".
    private static bool IsForwarder(IdentifierNameSyntax name) =>
        name.Ancestors().OfType<PropertyDeclarationSyntax>().FirstOrDefault() is { } property
        && property.Identifier.ValueText == name.Identifier.ValueText
        && property.Ancestors().OfType<ClassDeclarationSyntax>().Any(type => type.Identifier.ValueText == nameof(PersistentScript));
}
