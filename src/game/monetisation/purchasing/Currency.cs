namespace Velmora.Purchasing;

/// <summary>A currency that the catalogue's own reward rows can pay into.</summary>
public abstract class Currency
{
    public virtual void OnAddValue(long amount) { }
}
