/*
 * Stores an object's position, rotation and scale relative to its parent and derives the world
 * values from them. The world matrix is cached: setters mark it stale throughout the subtree, and
 * the next read rebuilds it, parents first. World rotation and scale are not cached but multiplied
 * up the chain of parents on each read. World setters convert to local values and go through the
 * local setters.
 */
namespace Glowtown.Engine;

// Space: y is up, +z forward and +x right. Angles are in degrees.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    /// <summary>
    /// A fresh matrix implies fresh ancestors, since computing it reads the parent's. Code that
    /// changes a local value or the parent must keep this true by invalidating.
    /// </summary>
    private bool worldMatrixStale = true;

    /// <summary>The object's rectangle when it is an interface element.</summary>
    public UiRect? Rect { get; internal set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceLocally(value);
            // The rectangle is told only of positions set from here; PlaceLocally moves the object
            // without this step.
            Rect?.FollowLocalPosition();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEulerAngles();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent scaled to nothing, ToLocalPoint gives the origin, so the requested
        // position is lost.
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate undoes the parent's turn, provided that is a unit quaternion. With the
        // parent at 90 degrees about y and 120 wanted, the local turn becomes 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEulerAngles();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a stretched ancestor is also turned.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            ThrowIfDestroyed();
            if (worldMatrixStale)
                ComputeWorldMatrix();
            // Refers to the cache itself, so a reference that is kept shows later recomputations;
            // copy the matrix to keep its value.
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>The local place of a world point; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    internal void PlaceLocally(Vector3 position)
    {
        localPosition = position;
        InvalidatePlacement();
    }

    private void AttachInPlace(SceneObject? parent)
    {
        // Read before Attach, because these values depend on the parent that is about to change.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var size = Rect?.Size;
        // Without a parent the object becomes a root in the graph it already belongs to.
        Attach(parent, parent is null ? graph : parent.graph);
        if (size is { } keptSize)
            Rect!.Size = keptSize;
        Position = position;
        Rotation = rotation;
        var parentScale = parent?.WorldScale ?? Vector3.One;
        // A world scale of 2 under a parent scale of 4 gives 0.5 locally. If any parent axis is
        // zero, the division has no usable result and the local scale stays as it was.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
    }

    private void ComputeWorldMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows of the rotation matrix applies the scale before the turn, along the
        // object's own axes.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        // Vectors are rows here, so the left factor acts first: local placement, then the
        // parent's.
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldMatrixStale = false;
    }

    private void InvalidatePlacement()
    {
        // Stands before the early return, so that a destroyed object throws even when its matrix
        // is already stale.
        ThrowIfDestroyed();
        // A stale object has only stale descendants, so the walk can end here.
        if (worldMatrixStale)
            return;
        worldMatrixStale = true;
        foreach (var child in children)
            child.InvalidatePlacement();
    }
}
