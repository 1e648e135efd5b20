namespace Velmora.UI;

/// <summary>A sample panel, which stays while the screens change.</summary>
public sealed class SuperButton : AbstractPanel;
