namespace Velmora.UI;

/// <summary>A page that stacks over what is shown.</summary>
public abstract class AbstractPopup : AbstractScreen
{
    public override bool IsPopup() => true;
}
