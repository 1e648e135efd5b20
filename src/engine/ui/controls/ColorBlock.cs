namespace Glowtown.Engine.UI;

/// <summary>The tint of a control in each of its states.</summary>
public readonly record struct ColorBlock()
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color Pressed { get; init; } = new(0.84f, 0.84f, 0.84f);
    public Color Selected { get; init; } = Color.White;
    public Color Disabled { get; init; } = new(0.78f, 0.78f, 0.78f, 0.6f);

    /// <summary>Real seconds from one tint to the next.</summary>
    public float FadeDuration { get; init; } = 0.1f;

    public Color this[ControlState state] =>
        state switch
        {
            ControlState.Highlighted => Highlighted,
            ControlState.Pressed => Pressed,
            ControlState.Selected => Selected,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };
}
