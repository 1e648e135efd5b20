/*
 * Keeps the list of active animators and runs a step or a pose on them through one shared loop.
 */
namespace Glowtown.Engine;

/// <summary>Takes the active animators through a frame.</summary>
internal sealed class AnimatorRunner
{
    private readonly LiveList<Animator> animators = new();

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    public void Step() => ForEach(static animator => animator.Step());

    /// <summary>Brings every part up to date for drawing.</summary>
    public void Pose() => ForEach(static animator => animator.Pose());

    private void ForEach(Action<Animator> action)
    {
        foreach (var animator in animators)
        {
            // The try sits inside the loop so that an animator's exception ends only its own call
            // and the ones after it still get theirs.
            try
            {
                action(animator);
            }
            catch (Exception error)
            {
                Log.Exception(error, animator.ToString());
            }
        }
    }
}
