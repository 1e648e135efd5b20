namespace NailMiniGame;

/// <summary>The polish brush, which is pushed about over the nail and lifts between strokes.</summary>
/// <remarks>Its local position is measured from the middle of the nail's picture, in the same units.</remarks>
public sealed class BrushObject : Component
{
    private const string BendX = "delta x";
    private const string BendY = "delta y";
    private const float MaxBend = 4;
    private const float BendKept = 0.95f;
    private const float BendPerUnit = 5;
    private const float MinLean = 20;
    private const float MaxLean = 80;

    internal SpriteView nail = null!;

    /// <summary>Bends the bristles by "delta x" and "delta y", each from -4 to 4.</summary>
    internal Animator animator = null!;

    internal SceneObject brushParent = null!;

    /// <summary>Degrees that the brush leans for each unit moved sideways.</summary>
    internal float rotationSpeed;

    /// <summary>How far the brush can go from the middle, as shares of the nail picture's size.</summary>
    internal Vector2 brushMaxRangePosition;

    internal ClickableImage clickableImage = null!;
    internal float flyingAnimationTime;
    internal Vector3 flyScale = Vector3.One;
    internal float flyRotationX;

    private bool isFlying;
    private Vector3 notFlyScale;
    private float notFlyRotationX;
    private Vector2 animationDelta;
    private Vector3 angles;
    private Tween? poseChange;

    /// <summary>The cell of the nail's texture under the brush.</summary>
    public Vector2Int pixelPosition
    {
        get
        {
            var cell = (Owner.LocalPosition.XY() / nail.Bounds.Size + new Vector2(0.5f)) * nail.Sprite!.Size;
            return new Vector2Int((int)cell.X, (int)cell.Y);
        }
    }

    /// <summary>Whether the brush is lifted off the nail.</summary>
    public bool ToFly
    {
        get => isFlying;
        set
        {
            if (value == isFlying)
                return;
            isFlying = value;
            ChangePose(value ? flyScale : notFlyScale, value ? flyRotationX : notFlyRotationX);
            if (value)
                Bend(Vector2.Zero);
        }
    }

    public void Move(Vector3 delta)
    {
        animationDelta = Within(animationDelta * BendKept + delta.XY() * BendPerUnit, new Vector2(MaxBend));
        if (!isFlying)
            Bend(animationDelta);

        var range = nail.Bounds.Size * brushMaxRangePosition;
        Owner.LocalPosition = Within((Owner.LocalPosition + delta).XY(), range).WithZ();
        angles.Z = Maths.Clamp(angles.Z + delta.X * rotationSpeed, MinLean, MaxLean);
        brushParent.LocalEulerAngles = angles;
    }

    protected override void OnStart()
    {
        angles = brushParent.LocalEulerAngles;
        (notFlyScale, notFlyRotationX) = (brushParent.LocalScale, angles.X);
        clickableImage.OnBeginDragEvent.AddListener(() => ToFly = false);
        clickableImage.OnEndDragEvent.AddListener(() => ToFly = true);
    }

    private static Vector2 Within(Vector2 value, Vector2 limit) => Vector2.Clamp(value, -limit, limit);

    private void Bend(Vector2 amount)
    {
        animator.SetFloat(BendX, amount.X);
        animator.SetFloat(BendY, amount.Y);
    }

    private void ChangePose(Vector3 scale, float tilt)
    {
        var (fromScale, fromTilt) = (brushParent.LocalScale, angles.X);
        poseChange?.Kill();
        poseChange = Tween.Value(0f, 1f, flyingAnimationTime, ShowPose).Eased(Ease.Linear).For(this);

        void ShowPose(float share)
        {
            angles.X = float.Lerp(fromTilt, tilt, share);
            brushParent.LocalEulerAngles = angles;
            brushParent.LocalScale = Vector3.Lerp(fromScale, scale, share);
        }
    }
}
