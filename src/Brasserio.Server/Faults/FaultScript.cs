using System.Text.Json;
using System.Text.RegularExpressions;
using Brasserio.Server.Guards;

namespace Brasserio.Server.Faults;

/// <summary>
/// The fault mode's script and record, for tests only: per path pattern (<c>*</c> stands for any text) the next answers
/// in the order given, each used once; every request seen is recorded. Safe to use from the test and the server at once.
/// </summary>
public sealed class FaultScript
{
    private readonly object _gate = new();
    private readonly List<(Regex Pattern, Queue<FaultAnswer> Answers)> _rules = [];
    private readonly List<RecordedRequest> _requests = [];

    /// <summary>Queues answers for the requests whose path matches the pattern, after those already queued for it.</summary>
    public FaultScript Next(string pathPattern, params FaultAnswer[] answers)
    {
        var regex = new Regex("^" + Regex.Escape(pathPattern).Replace("\\*", ".*") + "$", RegexOptions.CultureInvariant);
        lock (_gate)
        {
            var rule = _rules.FirstOrDefault(r => r.Pattern.ToString() == regex.ToString());
            if (rule.Answers is null) _rules.Add(rule = (regex, new Queue<FaultAnswer>()));
            foreach (var answer in answers) rule.Answers.Enqueue(answer);
        }
        return this;
    }

    public IReadOnlyList<RecordedRequest> Requests
    {
        get { lock (_gate) return _requests.ToArray(); }
    }

    public IReadOnlyList<RecordedRequest> RequestsTo(string path) => Requests.Where(r => r.Path == path).ToArray();

    public void Clear()
    {
        lock (_gate)
        {
            _rules.Clear();
            _requests.Clear();
        }
    }

    internal void Record(RecordedRequest request)
    {
        lock (_gate) _requests.Add(request);
    }

    /// <summary>The next answer scripted for the path; null lets the real endpoint answer.</summary>
    internal FaultAnswer? Take(string path)
    {
        lock (_gate)
        {
            foreach (var (pattern, answers) in _rules)
                if (answers.Count > 0 && pattern.IsMatch(path)) return answers.Dequeue();
            return null;
        }
    }

    /// <summary>
    /// Reads a script file for a server started with <c>--fault-script</c>:
    /// <c>{"rules": [{"path": "/v1/*", "answers": [{"delayMs": 5000}, {"status": 503}, {"drop": true}, {"lose": true}, {"body": "garbage"}, {"body": "empty"}, {"body": "oversized", "bytes": 1000000}, {"rewrite": "gempack_1", "with": "gempack_6"}]}]}</c>.
    /// </summary>
    public static FaultScript Load(string path)
    {
        var script = new FaultScript();
        ScriptFile? file;
        try
        {
            file = JsonSerializer.Deserialize(File.ReadAllText(path), DataFileJson.Options.InfoOf<ScriptFile>());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new ArgumentException($"--fault-script {path} cannot be read: {e.Message}");
        }
        foreach (var rule in file?.Rules ?? [])
            script.Next(rule.Path, rule.Answers.Select(a => a.ToAnswer(path)).ToArray());
        return script;
    }

    internal sealed record ScriptFile(IReadOnlyList<ScriptRule> Rules);

    internal sealed record ScriptRule(string Path, IReadOnlyList<ScriptAnswer> Answers);

    internal sealed record ScriptAnswer(int? DelayMs = null, int? Status = null, bool? Drop = null, string? Body = null, long? Bytes = null,
        bool? Lose = null, string? Rewrite = null, string? With = null)
    {
        public FaultAnswer ToAnswer(string file) => this switch
        {
            { DelayMs: < 0 } or { Bytes: < 0 } => throw new ArgumentException($"--fault-script {file}: delayMs and bytes cannot be negative."),
            { Status: < 100 or > 599 } => throw new ArgumentException($"--fault-script {file}: a status is 100 to 599, not {Status}."),
            { DelayMs: { } ms } => new FaultAnswer.Delay(TimeSpan.FromMilliseconds(ms)),
            { Status: { } code } => new FaultAnswer.Status(code, Body),
            { Drop: true } => new FaultAnswer.Drop(),
            { Lose: true } => new FaultAnswer.LoseAnswer(),
            { Rewrite: { } pattern } => new FaultAnswer.Rewrite(pattern, With ?? ""),
            { Body: "garbage" } => new FaultAnswer.Garbage(),
            { Body: "empty" } => new FaultAnswer.Empty(),
            { Body: "oversized" } => new FaultAnswer.Oversized(Bytes ?? 16 * 1024 * 1024),
            _ => throw new ArgumentException($"--fault-script {file}: an answer needs delayMs, status, drop, lose, rewrite (with) or body (garbage, empty, oversized)."),
        };
    }
}
