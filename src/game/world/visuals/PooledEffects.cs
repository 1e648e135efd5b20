namespace Game.StaticControllers;

/// <summary>Shows particle effects out of the object pool.</summary>
public static class PooledEffects
{
    /// <summary>Shows a copy of the template until its particles have died; null for a missing template.</summary>
    public static Effect? ShowEffect(this ObjectsController pool, Effect? template, Vector3 position)
    {
        if (pool.Get(template) is not { } effect)
            return null;

        effect.Owner.Position = position;
        effect.Show(float.MaxValue);
        return effect;
    }
}
