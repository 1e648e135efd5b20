namespace Glowtown.Engine;

/// <summary>Where an animator is in its current state.</summary>
/// <param name="Name">The state's name, or empty when there is none.</param>
/// <param name="Length">The clip's length in seconds.</param>
/// <param name="NormalizedTime">Clip lengths played since the state was entered; it keeps growing past 1.</param>
public readonly record struct StateInfo(string Name, float Length, float NormalizedTime);
