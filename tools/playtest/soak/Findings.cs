using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Threading;

namespace Glowtown.Playtest;

/// <summary>What a trial did and what it found. Its members are the framework's types, so every launch shares them.</summary>
public sealed partial class Findings
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Lock gate = new();
    private readonly ThreadLocal<string> currentCase = new();

    /// <summary>The case that any thread began last.</summary>
    private readonly StrongBox<string> latestCase = new("the start");
    private readonly HashSet<string> known = [];
    private readonly TextWriter output;

    private Findings(TextWriter output) => this.output = output;

    /// <summary>Each different fault once, with the first case that showed it.</summary>
    public List<string> Faults { get; } = [];

    public OrderedDictionary<string, long> Counts { get; } = [];

    /// <summary>Runs a trial. A case that never ends is reported as a hang, and its thread is abandoned.</summary>
    public static Findings Of(Action<Findings> trial, TextWriter? output = null)
    {
        var findings = new Findings(output ?? TextWriter.Null);
        var running = Task.Factory.StartNew(
            () => findings.Try("the trial", () => trial(findings)),
            TaskCreationOptions.LongRunning
        );
        for (string? before = null; !running.Wait(Patience); before = findings.latestCase.Value)
        {
            if (!ReferenceEquals(before, findings.latestCase.Value))
                continue;
            findings.Fault("It hangs.");
            break;
        }
        return findings;
    }

    /// <summary>Runs one case, in which an exception is a fault.</summary>
    public void Try(string name, Action run)
    {
        Begin(name);
        try
        {
            run();
        }
        catch (Exception error)
        {
            // By name, since a launch has its own copy of the type.
            Fault(error.GetType().Name == nameof(PlaytestException) ? error.Message : error.ToString());
        }
    }

    /// <summary>Names what is being tried now, which is also the sign of life.</summary>
    public void Begin(string name) => currentCase.Value = latestCase.Value = name;

    public void Require(bool holds, string otherwise)
    {
        if (!holds)
            Fault(otherwise);
    }

    public void Fault(string what)
    {
        Count("failed checks");
        var gist = Numbers().Replace(string.Join('\n', what.Split('\n').Take(4)), "");
        lock (gate)
        {
            if (!known.Add(gist))
                return;
            Faults.Add($"{currentCase.Value ?? latestCase.Value}: {what}");
            Say($"FAULT in {Faults[^1]}");
        }
    }

    public void Count(string what, long more = 1)
    {
        lock (gate)
            Counts[what] = Counts.GetValueOrDefault(what) + more;
    }

    public void Say(string line) => output.WriteLine(line);

    [GeneratedRegex(@"[-+\d.]+")]
    private static partial Regex Numbers();
}
