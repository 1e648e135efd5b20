using Velmora.Helpers.Singletons;
using Velmora.Sound;

namespace Game.UI;

/// <summary>Bursts the particles below it by key, cloning more when a pool is busy.</summary>
public sealed class UIEffectsController : SingletonBehaviour<UIEffectsController>
{
    private readonly Dictionary<string, ListIteratorBehaivor<ParticleObject>> particleObjects = [];

    /// <param name="parent">Where the particles live while they fly; the controller's own canvas when none.</param>
    public void Show(string key, Vector3 position, int count = 1, SceneObject? parent = null)
    {
        if (!particleObjects.TryGetValue(key, out var pool))
            return;

        // A particle goes down with the window that it was flying in.
        pool.list.RemoveAll(static particle => particle.IsDestroyed);
        for (var i = 0; i < count && pool.count > 0; i++)
        {
            var particle = pool.nextInactive;
            if (particle.IsActive)
                pool.list.Add(particle = particle.Copy(particle.Owner.Parent));
            particle.Show(position, parent);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var pool in GetAllInChildren<ParticleObject>(includeInactive: true).GroupBy(particle => particle.Key))
            particleObjects[pool.Key] = new([.. pool]);
    }
}
