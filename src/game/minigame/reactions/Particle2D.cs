/*
 * Moves its owner along the direction that Init sets, then fades the image and destroys the owner.
 */
namespace NailMiniGame;

/// <summary>A picture that drifts in a straight line, fades and destroys itself.</summary>
public sealed class Particle2D : Component
{
    private const float MaxStep = 100;

    internal Image image = null!;

    private float lifeTime = 2;
    private float hideTime = 0.5f;
    private float speed = 4;
    private Vector3 moveDirection;
    private double spawnTime;

    public void Init(Sprite? sprite, float lifeTime, float hideTime, float speed, float angle)
    {
        spawnTime = Time.Now;
        (this.lifeTime, this.hideTime, this.speed) = (lifeTime, hideTime, speed);
        image.Sprite = sprite;
        // The angle is in radians. This length only places the target; the move itself is capped
        // at speed * Time.Delta.
        moveDirection = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * MaxStep;
    }

    protected override void OnUpdate()
    {
        Owner.Position = Owner.Position.MoveTowards(Owner.Position + moveDirection, speed * Time.Delta);
        // With lifeTime 2 and hideTime 0.5, after 2.25 seconds 0.25 is left, so alpha is 0.5.
        var left = (float)(spawnTime + lifeTime + hideTime - Time.Now);
        if (left < 0)
            Owner.Destroy();
        else if (left < hideTime)
            image.Alpha = left / hideTime;
    }
}
