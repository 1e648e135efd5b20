namespace Glowtown.Playtest;

/// <summary>One of the things that the bot attends to.</summary>
internal interface IChore
{
    /// <summary>Does one step of it; false, with no time spent, when there is nothing to do.</summary>
    bool TryDo();
}
