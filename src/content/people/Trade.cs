namespace Glowtown.Content;

/// <summary>The kinds of work done in the salon, in the order in which the departments open.</summary>
public enum Trade
{
    Hair,
    Nails,
    MakeUp,
    Massage,
    Spa,
    Cash,
}
