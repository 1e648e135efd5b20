namespace Game;

/// <summary>A pooled object, which says itself whether it is in use.</summary>
public interface IActiveObject
{
    bool IsActive { get; set; }

    /// <summary>Drops what it knows of the world it was used in, which it would otherwise keep in memory while it is free.</summary>
    void ForgetWorld() { }
}
