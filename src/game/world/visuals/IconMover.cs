/*
 * Plays one icon animation at a time and hides the icon when it ends. Show picks Pop for a single
 * position and Fly for a longer path, and Fly reuses Pop when the path has just one leg. Hide also
 * serves as the reset before each new run.
 */
namespace Game;

/// <summary>An interface icon that grows, flies along a path and shrinks away.</summary>
public sealed class IconMover : Component, IActiveObject
{
    /// <summary>
    /// Growing and shrinking each take this share, so 0.4 + 0.2 + 0.4 fills the whole duration.
    /// </summary>
    private const float GrowShare = 0.4f;
    private const float HoldShare = 0.2f;

    internal Image icon = null!;

    private Tween? animation;

    public bool IsActive { get; set; }

    /// <summary>With a single position the icon pops there, and <paramref name="speed"/> is the pop's length in seconds.</summary>
    public void Show(Sprite? sprite, float size, IReadOnlyList<Vector3> positions, float speed)
    {
        // Kills a running animation before the new one starts; an empty path then leaves the icon
        // hidden.
        Hide();
        if (positions.Count == 0)
            return;

        icon.Sprite = sprite;
        Owner.Position = positions[0];
        Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(true);
        IsActive = true;
        animation = (positions.Count == 1 ? Pop(size, speed) : Fly(size, positions, speed)).Then(Hide);
    }

    public void Hide()
    {
        animation?.Kill();
        Owner.SetActive(false);
        IsActive = false;
    }

    private Tween Pop(float size, float seconds) =>
        Tween
            .Sequence()
            .Append(Resize(size, GrowShare * seconds))
            .AppendInterval(HoldShare * seconds)
            .Append(Resize(0, GrowShare * seconds));

    private Tween Fly(float size, IReadOnlyList<Vector3> positions, float speed)
    {
        var flight = Tween.Sequence();
        for (var i = 1; i < positions.Count; i++)
        {
            // Here speed is distance per second: a leg of 6 at speed 3 takes 2 seconds.
            var seconds = Vector3.Distance(positions[i - 1], positions[i]) / speed;
            flight.Append(Owner.TweenMove(positions[i], seconds).Eased(Ease.Linear));
            // A single leg is both first and last, so it must grow and shrink within itself. With
            // four positions, leg 1 grows, leg 2 keeps the size and leg 3 shrinks.
            if (positions.Count == 2)
                flight.Join(Pop(size, seconds));
            else if (i == 1)
                flight.Join(Resize(size, seconds));
            else if (i == positions.Count - 1)
                flight.Join(Resize(0, seconds));
        }
        return flight;
    }

    private Tween Resize(float size, float seconds) => Owner.TweenScale(new Vector3(size), seconds);
}
