namespace Glowtown.Playtest;

/// <summary>What a playthrough has measured so far. Times are seconds of active play since the first tap.</summary>
/// <remarks>It goes from launch to launch, so it holds the framework's own types only (see <see cref="Isolated"/>).</remarks>
internal sealed class Journal
{
    /// <summary>The opening of the game, in which the player must be kept busy.</summary>
    public const double OpeningSeconds = 600;

    public double Now { get; set; }
    public bool IsOver { get; set; }

    public int Worlds { get; set; }
    public int QuestsDone { get; set; }
    public int QuestsTotal { get; set; }

    /// <summary>When a visitor first paid.</summary>
    public double? FirstCoins { get; set; }
    public double? SecondDepartment { get; set; }
    public double? SecondWorld { get; set; }

    /// <summary>When coins last bought something; crystals do not count.</summary>
    public double? LastPurchase { get; private set; }
    public (double Seconds, double From) LongestWait { get; private set; }
    public (double Seconds, double From) LongestOpeningWait { get; private set; }

    /// <summary>The frames played since the first tap, and those in which two vehicles stood in one another.</summary>
    public long Frames { get; set; }
    public long OverlapFrames { get; set; }

    public double? OverlapShare => Frames == 0 ? null : (double)OverlapFrames / Frames;

    public List<double> TakingsRatios { get; } = [];
    public List<(double Time, double IncomePerMinute, int Quests, string What)> Milestones { get; } = [];

    /// <summary>How often the bot did each thing, which shows that it used the whole game.</summary>
    public SortedDictionary<string, int> Deeds { get; } = [];

    public List<string> Errors { get; } = [];
    public SortedSet<string> MissedKeys { get; } = [];
    public List<string> Stuck { get; } = [];

    /// <summary>The ratio of takings to shown income that is farthest from 1.</summary>
    public double? WorstTakingsRatio => TakingsRatios.Count == 0 ? null : TakingsRatios.MaxBy(r => Math.Abs(r - 1));

    public IEnumerable<string> Faults => [.. Errors, .. MissedKeys.Select(key => $"Missed text: {key}"), .. Stuck];

    public void Count(string deed) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;

    public void NotePurchase()
    {
        if (LastPurchase is { } last)
        {
            var wait = (Seconds: Now - last, From: last);
            if (wait.Seconds > LongestWait.Seconds)
                LongestWait = wait;
            if (last < OpeningSeconds && wait.Seconds > LongestOpeningWait.Seconds)
                LongestOpeningWait = wait;
        }
        LastPurchase = Now;
    }

    public void GiveUp(string reason)
    {
        Errors.Add(reason);
        IsOver = true;
    }
}
