namespace Game.Customers;

/// <summary>Draws the markers by which a designer's view shows points and routes.</summary>
public interface IMarkerPainter
{
    void Cube(Vector3 centre, float edge, Color color);
    void Sphere(Vector3 centre, float radius, Color color);
    void Line(Vector3 from, Vector3 to, Color color);
}
