namespace Velmora.UI;

/// <summary>A page that is shown beside the others and takes no part in navigation.</summary>
public abstract class AbstractPanel : AbstractScreen
{
    public override bool IsPanel() => true;
}
