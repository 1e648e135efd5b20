using Default;

namespace Game;

/// <summary>Lets a mini-game switch the salon's touch layer off; it shares an object with <see cref="InputCanvas"/>.</summary>
public sealed class TouchInputCanvas : SwitchableSingletonBehaviour<TouchInputCanvas>;
