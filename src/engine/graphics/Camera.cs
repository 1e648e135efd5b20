namespace Glowtown.Engine;

/// <summary>Looks along its object's forward direction and draws what it sees to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    /// <summary>The running camera that is marked <see cref="IsMain"/>, if there is one.</summary>
    public static Camera? Main => Runtime.Current.Graphics.MainCamera;

    public bool IsMain { get; set; }
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The angle, in degrees, from the bottom to the top of a perspective view.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    /// <summary>What lies behind everything; with none, the camera draws over the cameras before it.</summary>
    public Color? ClearColor { get; set; } = Color.Black;

    /// <summary>The texture that is drawn into each frame, in place of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Keeps a camera off the screen while it has no target texture.</summary>
    public bool OffScreen { get; set; }

    /// <summary>A light for this camera alone, in place of the scene's <see cref="Lighting"/>.</summary>
    public Daylight? Light { get; set; }

    public Vector2 PixelSize => TargetTexture is { } target ? new(target.Width, target.Height) : Viewport.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>The place in the view, from (0, 0) at the bottom left to (1, 1); z is the distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);
        return new Vector3(local.AsVector2() / ViewSizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z);
        return Owner.Position + Owner.Rotation.Rotate(new Vector3(across, point.Z));
    }

    /// <summary>The place in pixels from the bottom left; z is the distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The points that show at a pixel, starting from the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var slope = Orthographic ? Vector2.Zero : (pixel / PixelSize - new Vector2(0.5f)) * ViewSizeAt(1);
        var direction = Owner.Rotation.Rotate(Vector3.Normalize(new Vector3(slope, 1)));
        return new Ray(ScreenToWorld(new Vector3(pixel, Near)), direction);
    }

    /// <summary>Draws what the camera sees now into a texture, once.</summary>
    public void RenderTo(RenderTexture texture) => texture.Record(this);

    /// <summary>Takes world points to a cube from -1 to 1 with x to the right, y up and z ahead.</summary>
    /// <param name="aspect">
    /// The shape of the picture. One of another shape than the camera's shows all of the camera's view in its middle,
    /// and more beyond two of its sides, just as a window shows more world round the screen.
    /// </param>
    internal Matrix4x4 WorldToClip(float aspect)
    {
        var view =
            Matrix4x4.CreateTranslation(-Owner.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
        var frame = ViewSizeAt(1);
        var size = aspect >= Aspect ? new Vector2(frame.Y * aspect, frame.Y) : new Vector2(frame.X, frame.X / aspect);
        var projection = Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 2 / (Far - Near));
        if (Orthographic)
        {
            projection.M43 = -(Far + Near) / (Far - Near);
        }
        else
        {
            (projection.M33, projection.M34) = ((Far + Near) / (Far - Near), 1);
            (projection.M43, projection.M44) = (-2 * Far * Near / (Far - Near), 0);
        }
        return view * projection;
    }

    protected override void OnEnable() => Runtime.Current.Graphics.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Remove(this);

    private Vector2 ViewSizeAt(float distance)
    {
        var halfHeight = Orthographic
            ? OrthographicSize
            : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        return new Vector2(Aspect, 1) * (2 * halfHeight);
    }
}
