namespace Game.DevTools;

/// <summary>Marks an object that exists only while designing, and destroys it as soon as it is created.</summary>
public sealed class DestroyInRelease : Component
{
    protected override void OnCreate() => Owner.Destroy();
}
