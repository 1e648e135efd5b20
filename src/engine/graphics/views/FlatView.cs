namespace Glowtown.Engine;

/// <summary>An unlit view in its object's x-y plane, which reads the right way round from both sides.</summary>
public abstract class FlatView : View
{
    /// <summary>Lower orders are drawn first; within one order, the farther first.</summary>
    public int Order { get; set; }

    /// <summary>Shows through the meshes in front of it, as bubbles and amounts should.</summary>
    public bool OnTop { get; set; }

    /// <summary>Ignores the object's rotation and always faces the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Adds its light to what is behind it, for glows.</summary>
    public bool Additive { get; set; }

    /// <summary>A draw at the object's position whose edges are one local unit long.</summary>
    protected FlatDraw UnitDraw(WorldDrawList list)
    {
        ref readonly var placement = ref Owner.WorldMatrix;
        var (right, up) = (placement.X.AsVector3(), placement.Y.AsVector3());
        if (FacesCamera)
            (right, up) = (list.Right * right.Length(), list.Up * up.Length());
        else if (Vector3.Dot(placement.Z.AsVector3(), list.Forward) < 0)
            right = -right;

        return new FlatDraw
        {
            Origin = placement.Translation,
            Right = right,
            Up = up,
            Color = Tint,
            Order = Order,
            OnTop = OnTop,
            Additive = Additive,
        };
    }
}
