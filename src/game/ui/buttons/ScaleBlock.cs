/*
 * Holds one scale factor for each button state and the time to move between them, and picks the
 * factor by indexing with a state.
 */
namespace Game.UI;

/// <summary>The scale of a button in each of its states.</summary>
[Copied]
public sealed record ScaleBlock
{
    /// <summary>
    /// Builds a new block on each read, so changing the result does not affect later reads.
    /// </summary>
    public static ScaleBlock defaultScaleBlock =>
        new()
        {
            NormalScale = 1,
            HighlightedScale = 0.9f,
            PressedScale = 0.8f,
            SelectedScale = 0.9f,
            DisabledScale = 1,
            fadeDuration = 0.1f,
        };

    public float NormalScale { get; set; }
    public float HighlightedScale { get; set; }
    public float PressedScale { get; set; }
    public float SelectedScale { get; set; }
    public float DisabledScale { get; set; }

    /// <summary>Real seconds from one scale to the next.</summary>
    public float fadeDuration { get; set; }

    /// <summary>
    /// A state other than the five listed gives 1, which leaves the size as it is.
    /// </summary>
    public float this[ControlState state] =>
        state switch
        {
            ControlState.Normal => NormalScale,
            ControlState.Highlighted => HighlightedScale,
            ControlState.Pressed => PressedScale,
            ControlState.Selected => SelectedScale,
            ControlState.Disabled => DisabledScale,
            _ => 1,
        };
}
