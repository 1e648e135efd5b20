namespace Glowtown.Content;

/// <summary>One corner of a <see cref="Shape"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
