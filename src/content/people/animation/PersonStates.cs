/*
 * Gives people's animation states their names as string constants, one of them with a length in
 * seconds. Served builds its name from the trade, so Trade.Hair gives "ServedHair"; renaming a
 * Trade member therefore changes the state's name too, and whatever looks it up by text must
 * follow.
 */
namespace Glowtown.Content;

/// <summary>The names of people's animation states.</summary>
public static class PersonStates
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string Work = "Work";

    public const string Queue = "Queue";
    public const string Sit = "Sit";
    public const string Happy = "Happy";
    public const float HappySeconds = 1.3f;

    public const string Appear = "Appear";
    public const string TakeNotes = "TakeNotes";
    public const string Point = "Point";
    public const string Applaud = "Applaud";
    public const string Wave = "Wave";
    public const string Rally = "Rally";
    public const string Chat = "Chat";

    public const string Change = "Change";
    public const string Like = "Like";
    public const string Dislike = "Dislike";
    public const string Inactivity = "Inactivity";

    /// <summary>What a client plays while being served.</summary>
    public static string Served(Trade trade) => $"Served{trade}";
}
