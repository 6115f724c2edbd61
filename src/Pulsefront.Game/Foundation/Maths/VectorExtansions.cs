/*
 * Adds vector and mesh geometry to Extansions as static members that keep no state of their own.
 * Work done axis by axis goes through Each, which applies one function to X, Y and Z. Rotations
 * are compared by wrapping their difference first, and a mesh's volume is built from the signed
 * volumes of its triangles.
 */
namespace Pulsefront.Game.Foundation.Maths;

/// <summary>The rarer geometry of <see cref="Extansions"/>.</summary>
public static class VectorExtansions
{
    extension(Extansions)
    {
        public static Vector3 ToNormalRotation(Vector3 rotation, float left) =>
            Each(rotation, degrees => Extansions.ToNormalCoordinates(degrees, left));

        // The lower bound is applied last, so it wins if min exceeds max.
        public static Vector3 ClampMagnitude(Vector3 vector, float min, float max) =>
            vector.Normalized() * MathF.Max(MathF.Min(vector.Length(), max), min);

        // Each axis is tested alone and the bound is included, so a difference of eps on all three
        // axes still passes.
        public static bool CompareVectors(Vector3 a, Vector3 b, float eps) =>
            Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), new(eps));

        // Wrapping the difference makes near angles meet across the full turn: 359 and 1 differ by
        // 358, which becomes -2.
        public static bool IsEqVectorRotation(Vector3 a, Vector3 b, float eps) =>
            CompareVectors(ToNormalRotation(a - b, -180), Vector3.Zero, eps);

        /// <summary>The four coefficients of the plane through the point.</summary>
        public static Vector4 CoefPloskost(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(point, normal));

        /// <summary>From the point to a plane.</summary>
        public static float Distance(Vector3 point, Vector3 planePoint, Vector3 normal) =>
            MathF.Abs(Vector3.Dot(point - planePoint, normal.Normalized()));

        /// <summary>The sum of the components of the vector's projection.</summary>
        public static float ProjectDrag(Vector3 vector, Vector3 projectedSpace) => projectedSpace.LengthSquared() < float.Epsilon
            ? 0
            : Vector3.Sum(projectedSpace) * Vector3.Dot(vector, projectedSpace) / projectedSpace.LengthSquared();

        public static float ProjectDrag(Vector2 vector, Vector2 projectedSpace) =>
            ProjectDrag(vector.OnCanvas(), projectedSpace.OnCanvas());

        public static Vector3 GetRandomPositionInside(Vector3 position, Vector3 size) =>
            position + Each(size, side => Rng.Range(-side / 2, side / 2));

        // The tetrahedron between the triangle and the origin. The sign follows the corner order,
        // so Volume needs one winding throughout for the parts outside the mesh to cancel.
        public static float SignedVolumeOfTriangle(Vector3 p1, Vector3 p2, Vector3 p3) =>
            Vector3.Dot(p1, Vector3.Cross(p2, p3)) / 6;

        /// <summary>Of a closed mesh, given as three corners for each triangle.</summary>
        public static float Volume(IEnumerable<Vector3> mesh) =>
            MathF.Abs(mesh.Chunk(3).Sum(corners => SignedVolumeOfTriangle(corners[0], corners[1], corners[2])));

        // An upright vector gives 0, the same as a level one.
        public static float GetVectorSlope(Vector2 vector) => vector.X.IsEqZero() ? 0 : vector.Y / vector.X;
    }

    private static Vector3 Each(Vector3 vector, Func<float, float> map) => new(map(vector.X), map(vector.Y), map(vector.Z));
}
