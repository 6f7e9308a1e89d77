using System.Text.RegularExpressions;
using Brasserio.Features.FriendBoosts;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Backend.PlayFab;
using System.Reflection;
using Brasserio.Engine;
using Brasserio.Features.GameItems;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Texts;

/// <summary>
/// Calls every accessor of the text catalogue over its whole domain through the recording term source and checks
/// that every key asked for has an English term that formats with the values passed.
/// </summary>
[StartsEarly(7)]
public partial class CatalogueCoverageTests : CatalogueFixture
{
    // The engine half of the class: lookup, switches and the time texts built from the unit terms.
    private static readonly HashSet<string> EngineOperations =
    [
        nameof(LocalizationService.Initialize), nameof(LocalizationService.GetTerm), nameof(LocalizationService.GetTermForLanguage),
        nameof(LocalizationService.GetLongestTerm), nameof(LocalizationService.SetIsEnabled), nameof(LocalizationService.SetUseLongestTerm),
        nameof(LocalizationService.Seconds), nameof(LocalizationService.Minutes), nameof(LocalizationService.Hours),
        nameof(LocalizationService.Days), nameof(LocalizationService.SecondsFloat), nameof(LocalizationService.Clock),
        nameof(LocalizationService.ClockOpenClose), nameof(LocalizationService.DurationWithIcon), nameof(LocalizationService.DurationShort),
        nameof(LocalizationService.DurationSecondsWithIcon), nameof(LocalizationService.DurationHours), nameof(LocalizationService.DurationAdaptive),
        nameof(LocalizationService.DurationAdaptiveShort), nameof(LocalizationService.DurationAdaptiveShortWithIcon),
        nameof(LocalizationService.LinkTag), nameof(LocalizationService.WrapNoBreak),
    ];

    // Ids counted within a room, a tutorial, a mission list or a gift's steps reach past every range the catalogue knows.
    private static readonly HashSet<string> IdParameters = ["componentId", "missionId", "dialogTextId", "currentStep", "subType"];

    // The two checks of what the catalogue asks for read one sweep: it is the longest step of each, and the same.
    private static readonly Lazy<Sweep> Recorded = new(() => Task.Run(() =>
    {
        // On a flow of its own, so the recorder it sets up is no test's.
        var terms = new RecordingTermSource();
        UseRecordingCatalogue(terms);
        var (accessors, answered) = CallEveryAccessor([0, 1, 3, 12], [0, 1.5, 7200], _ => { });
        return new Sweep(accessors, answered, terms.Requests.ToArray(), terms.LanguageRequests.ToArray());
    }).GetAwaiter().GetResult());

    private sealed record Sweep(int Accessors, int Answered, IReadOnlyList<(string Key, object?[] Values)> Requests,
        IReadOnlyList<(Language Language, string Key)> LanguageRequests);

    [Fact]
    public void Every_accessor_over_its_whole_domain_asks_only_for_english_terms_that_format_with_its_values()
    {
        var (accessors, answered, requests, languageRequests) = Recorded.Value;

        var logger = new RecordingLogger();
        var tables = new LocalizationImporter(LocalizationImporter.DefaultFolder, logger);
        var english = tables.GetTable(Language.English);
        var problems = new List<string>();
        foreach (var (key, values) in requests.DistinctBy(r => (r.Key, r.Values.Length)))
        {
            if (!english.TryGetValue(key, out var term) || string.IsNullOrWhiteSpace(term) || IsRawKey(term, key))
                problems.Add($"'{key}' has no English term");
            else if (!TermFormatCheck.TryCountValues(term, out var count, out var reason))
                problems.Add($"'{key}': {reason}");
            else if (count > values.Length)
                problems.Add($"'{key}' places {count} value(s) but is given {values.Length}");
        }
        foreach (var (language, key) in languageRequests.Distinct())
            if (string.IsNullOrWhiteSpace(tables.GetTable(language).GetValueOrDefault(key)))
                problems.Add($"'{key}' has no {language} term");

        Assert.Empty(problems);
        Assert.True(accessors > 700, $"only {accessors} accessors were found");
        Assert.True(answered > 10_000, $"only {answered} calls answered");
    }

    [Fact]
    public void No_english_term_a_player_can_be_shown_speaks_of_tapping_or_of_a_phone_platform()
    {
        var english = new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger()).GetTable(Language.English);

        var phoneWords = Recorded.Value.Requests.Select(r => r.Key).Distinct()
            .Where(key => english.TryGetValue(key, out var term) && PhoneWords().IsMatch(term))
            .Select(key => $"{key}: {english[key]}").ToList();

        Assert.Empty(phoneWords);
    }

    [GeneratedRegex(@"\b(tap|taps|tapped|tapping|swipe|swiping|touch|android|iphone|ipad|ios|app ?store|play ?store|google play)\b", RegexOptions.IgnoreCase)]
    private static partial Regex PhoneWords();

    // Every English text the catalogue writes, with the counts a player meets (0, 1, 2, 5 and 1,000) and every
    // component name of every kind: a count agrees with its noun and a plural name takes no article.
    [Fact]
    public void Every_english_text_with_the_counts_and_names_a_player_meets_agrees_in_number_and_article()
    {
        EnglishOnlyLanguage.UseForThisTest();
        var texts = new HashSet<string>();
        CallEveryAccessor([0, 1, 2, 5, 1000], [0, 1, 2, 5, 1000, 1.5, 7200], text => texts.Add(Tags().Replace(text, "")));

        var wrong = texts.Where(text => OneOfMany().IsMatch(text) || ArticleBeforePlural().IsMatch(text) || PhoneWords().IsMatch(text)).ToList();

        Assert.True(texts.Count > 3_000, $"only {texts.Count} texts");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // "1 stars", "1 bronze stars", "1 tables": one of something that is counted in the plural.
    [GeneratedRegex(@"(?<![\d.,])\b1 (?:[a-z]+ )?(?:stars|tables|guests|days|hours|minutes|seconds|cards|gems|tickets|chests|managers|restaurants|points|videos|friends|rewards|milestones|components|upgrades|boosts|levels)\b")]
    private static partial Regex OneOfMany();

    // "A better Ovens", "A bigger Condiments": an article before a plural component name.
    [GeneratedRegex(@"\b[Aa]n? (?:better|bigger|new) (?:[A-Z][a-z]+ )*[A-Z][a-z]*[^s\W]s\b")]
    private static partial Regex ArticleBeforePlural();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    private static (int Accessors, int Answered) CallEveryAccessor(int[] counts, double[] amounts, Action<string> rendered)
    {
        var accessors = typeof(LocalizationService).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(m => m.ReturnType == typeof(string) && !EngineOperations.Contains(m.Name)).ToList();

        var answered = 0;
        foreach (var accessor in accessors)
        foreach (var arguments in Arguments(accessor.GetParameters(), counts, amounts))
        {
            try
            {
                rendered((string)accessor.Invoke(null, arguments)!);
                answered++;
            }
            catch (TargetInvocationException e) when (e.InnerException is ArgumentOutOfRangeException or InvalidOperationException) { }
        }
        return (accessors.Count, answered);
    }

    // "Day" may read "Day"; "AreaNameKitchen" reading "AreaNameKitchen" is a key shown as text.
    private static bool IsRawKey(string term, string key) => term == key && key.Skip(1).Any(char.IsUpper);

    private static IEnumerable<object?[]> Arguments(ParameterInfo[] parameters, int[] counts, double[] amounts)
    {
        IEnumerable<object?[]> combinations = [[]];
        foreach (var parameter in parameters)
        {
            var values = ValuesOf(parameter, counts, amounts);
            combinations = combinations.SelectMany(c => values.Select(v => c.Append(v).ToArray()));
        }
        return combinations;
    }

    private static IReadOnlyList<object?> ValuesOf(ParameterInfo parameter, int[] counts, double[] amounts)
    {
        var type = parameter.ParameterType;
        if (type.IsEnum)
        {
            var defined = Enum.GetValues(type).Cast<object>().ToList();
            var beyond = defined.Select(Convert.ToInt64).Max() + 1;
            return defined.Append(Enum.ToObject(type, beyond)).ToList();
        }
        if (type == typeof(int))
            return IdParameters.Contains(parameter.Name!) ? Enumerable.Range(-1, 103).Cast<object?>().ToList() : counts.Cast<object?>().ToList();
        if (type == typeof(double)) return amounts.Cast<object?>().ToList();
        if (type == typeof(long)) return [7200L];
        if (type == typeof(bool)) return [false, true];
        if (type == typeof(string))
            return parameter.Name == "locaKey" ? ["Starts", "Ends", "StartsInTime", "EndsInTime"] : ["text"];
        if (type == typeof(TimeSpan)) return [new TimeSpan(8, 30, 0)];
        if (type == typeof(DateTime)) return [new DateTime(2026, 12, 26)];
        if (type == typeof(Rgba)) return [new Rgba(0x2D, 0xB2, 0xFF)];
        if (type == typeof(KeyValuePair<AreaType, double>))
            return Enum.GetValues<AreaType>().Select(area => (object?)new KeyValuePair<AreaType, double>(area, 5)).ToList();
        if (type == typeof(FriendLinkException))
            return Enum.GetValues<FriendLinkError>().SelectMany(error => Enum.GetValues<FriendsBackendError>()
                .Select(refusal => (object?)new FriendLinkException(error, "", refusal))).ToList();
        if (type == typeof(IRewardItem))
            return Enum.GetValues<GameItemType>().SelectMany(t => Enumerable.Range(0, 31).Append(100)
                .Select(subType => (object?)new RewardItem(t, subType, 2))).ToList();
        // The contents of a pack: none, gems alone, and gems with each kind of reward a pack names line by line.
        if (type == typeof(IEnumerable<IRewardItem>) || type == typeof(IReadOnlyList<IRewardItem>))
            return new IRewardItem[][]
            {
                [], [new RewardItem(GameItemType.Gems, 0, 80)],
                [new RewardItem(GameItemType.Gems, 0, 500), new RewardItem(GameItemType.CollectibleCardsChest, 2, 1), new RewardItem(GameItemType.AdTicket, 0, 20),
                 new RewardItem(GameItemType.ManagerChest, 0, 1), new RewardItem(GameItemType.ScheduledDelivery, 0, 1), new RewardItem(GameItemType.NoAds, 0, 1)],
            }.Cast<object?>().ToList();
        throw new InvalidOperationException($"No values for the parameter {parameter.Name} of type {type.Name}; add them here.");
    }
}
