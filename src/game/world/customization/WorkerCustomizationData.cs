namespace Game.Buildings.Customization;

/// <summary>A category that is chosen for each worker separately.</summary>
public abstract class WorkerCustomizationData : CustomizationData
{
    /// <summary>The row follows the department's product instead of the player's choice.</summary>
    internal bool autoSetByProduct;

    public sealed override TargetType Target => TargetType.Worker;
    public bool AutoSetByProduct => autoSetByProduct;

    public string GetDataKey(int workerIndex) => $"{Name}_worker_{workerIndex}";

    /// <summary>Puts a row's look on the worker; an index outside the rows changes nothing.</summary>
    public abstract void Show(Worker worker, int index);

    /// <summary>The last row before the first one that needs a later product.</summary>
    public int RowForProduct(int productIndex)
    {
        var reached = Rows.TakeWhile(row => row is not ProductCustomizationRow p || p.RequireProduct <= productIndex);
        return Math.Max(reached.Count() - 1, 0);
    }
}
