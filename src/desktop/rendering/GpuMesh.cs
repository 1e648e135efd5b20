using System.Buffers;

namespace Glowtown.Desktop;

/// <summary>A mesh on the graphics card, in pieces.</summary>
internal sealed class GpuMesh : IDisposable
{
    public GpuMesh(Mesh mesh)
    {
        Sources = [.. MeshPiece.Cut(mesh)];
        Pieces = Array.ConvertAll(Sources, source => new Piece(source));
    }

    public Piece[] Pieces { get; }

    public MeshPiece[] Sources { get; }

    public void Dispose() => Array.ForEach(Pieces, piece => piece.Dispose());

    /// <summary>
    /// A piece's triangles, followed on the card by those of them that face the viewer from a few directions:
    /// scenery is seen from one direction for minutes on end.
    /// </summary>
    public sealed class Piece : IDisposable
    {
        /// <summary>Below this many triangles, sorting out those that face away costs more than drawing them.</summary>
        private const int SmallestTrimmed = 300;

        /// <summary>How many directions a large mesh, placed several times in different turns, is kept for.</summary>
        private const int Directions = 3;

        /// <summary>The squared distance between two unit vectors that are the same direction.</summary>
        private const float SameDirection = 1e-8f;

        private readonly GeometryBuffer<MeshVertex> buffer;
        private readonly bool trimmed;
        private readonly Facing[] facings = new Facing[Directions];

        public Piece(MeshPiece source)
        {
            Source = source;
            trimmed = source.Indices.Length / 3 >= SmallestTrimmed;
            var kept = trimmed ? Directions : 0;
            buffer = new GeometryBuffer<MeshVertex>(
                source.Vertices.Length,
                source.Indices.Length * (1 + kept),
                changesOften: false
            );
            buffer.Write(source.Vertices, source.Indices);
        }

        public MeshPiece Source { get; }

        /// <summary>Draws the triangles that may show from a direction, and gives their number.</summary>
        /// <param name="frontAxis">A <see cref="ScreenWinding.FrontAxis"/>, turned round for a mirrored placement.</param>
        /// <param name="frame">Directions used in this frame are kept, since the card may not have drawn them yet.</param>
        public int Draw(Vector3 frontAxis, int frame)
        {
            var (start, count) = RangeFacing(frontAxis, frame);
            if (count > 0)
                buffer.Draw(count, start);
            return count;
        }

        public void Dispose() => buffer.Dispose();

        private (int Start, int Count) RangeFacing(Vector3 frontAxis, int frame)
        {
            var all = Source.Indices.Length;
            if (!trimmed || frontAxis == Vector3.Zero)
                return (0, all);

            var free = -1;
            for (var i = 0; i < facings.Length; i++)
            {
                ref var facing = ref facings[i];
                if (facing.Axis != Vector3.Zero && Vector3.DistanceSquared(facing.Axis, frontAxis) < SameDirection)
                {
                    facing.Frame = frame;
                    return (all * (i + 1), facing.Count);
                }
                if (facing.Frame != frame && (free < 0 || facing.Frame < facings[free].Frame))
                    free = i;
            }
            if (free < 0)
                return (0, all);
            facings[free] = new Facing(frontAxis, Trim(frontAxis, all * (free + 1)), frame);
            return (all * (free + 1), facings[free].Count);
        }

        /// <summary>Writes the indices of the triangles that do not face away at a place, and gives their number.</summary>
        private int Trim(Vector3 frontAxis, int start)
        {
            var indices = Source.Indices;
            var kept = ArrayPool<ushort>.Shared.Rent(indices.Length);
            var count = 0;
            var crosses = Source.Crosses;
            for (var triangle = 0; triangle < crosses.Length; triangle++)
            {
                if (ScreenWinding.FacesAway(crosses[triangle], frontAxis))
                    continue;
                indices.AsSpan(triangle * 3, 3).CopyTo(kept.AsSpan(count));
                count += 3;
            }
            buffer.WriteIndices(kept.AsSpan(0, count), start);
            ArrayPool<ushort>.Shared.Return(kept);
            return count;
        }

        private record struct Facing(Vector3 Axis, int Count, int Frame);
    }
}
