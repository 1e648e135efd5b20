namespace Game;

/// <summary>A pooled object, which says itself whether it is in use.</summary>
public interface IActiveObject
{
    bool IsActive { get; set; }
}
