namespace Velmora.Cheats;

/// <summary>The view in the cheats panel that shows one kind of field.</summary>
public abstract class AbstractField : UiElement
{
    /// <summary>Describes one tab of the panel.</summary>
    public class AbstractFieldData
    {
        /// <summary>The tab's label, the panel's title and the key in the registry.</summary>
        public string Name { get; init; } = "";

        /// <summary>The tab with the highest comes first.</summary>
        public int Order { get; init; }

        /// <summary>The class of the view that shows it.</summary>
        public virtual Type FieldType => typeof(AbstractField);
    }

    public virtual void Show(AbstractFieldData data)
    {
        Owner.SetActive(true);
        (Rect.AnchorMin, Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        FillField(data);
    }

    public void Hide() => Owner.SetActive(false);

    protected abstract void FillField(AbstractFieldData data);
}
