/*
 * Packs a position and three axes into a matrix and reads them back. SetLocalMatrix and the
 * getters share one layout, with right, direction, up and position in rows 0 to 3, so a change to
 * one must be made in the other. QuaternionFromMatrix reads columns instead, which suits matrices
 * for column vectors such as those from AxisAngle.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace kestavLib;

/// <summary>Builds and reads 4 x 4 matrices, which are indexed by row and then column.</summary>
public static class KestavMatrix
{
    /// <summary>
    /// The axes are stored as given, so the caller must supply unit vectors at right angles if it
    /// wants a pure rotation.
    /// </summary>
    public static Matrix4x4 SetLocalMatrix(Vector3 _position, Vector3 _dir, Vector3 _up, Vector3 _right) => new(
        _right.X, _right.Y, _right.Z, 0,
        _dir.X, _dir.Y, _dir.Z, 0,
        _up.X, _up.Y, _up.Z, 0,
        _position.X, _position.Y, _position.Z, 1);

    public static Matrix4x4 SetLocalMatrix(Vector3 _position, Vector3 _dir, Vector3 _up)
    {
        // The cross product is zero when _up is parallel to _dir, so Vector3.Up then stands in for
        // it.
        var right = Vector3.Cross(_dir, _up);
        if (Vector3.Approximately(right, Vector3.Zero))
            right = Vector3.Cross(_dir, Vector3.Up);
        // Crossing right with _dir again gives the part of _up that is perpendicular to _dir, so a
        // tilted _up is accepted.
        return SetLocalMatrix(_position, _dir.Normalized, Vector3.Cross(right, _dir).Normalized, right.Normalized);
    }

    public static Vector3 GetRight(Matrix4x4 _m) => Row(_m, 0);

    public static Vector3 GetDirection(Matrix4x4 _m) => Row(_m, 1);

    public static Vector3 GetUp(Matrix4x4 _m) => Row(_m, 2);

    public static Vector3 GetPosition(Matrix4x4 _m) => Row(_m, 3);

    /// <summary>A rotation for column vectors, about a unit axis.</summary>
    public static Matrix4x4 AxisAngle(float _degrees, Vector3 _axis) =>
        Matrix4x4.Transpose(Matrix4x4.CreateFromAxisAngle(new(_axis.X, _axis.Y, _axis.Z), _degrees * Scalar.DegToRad));

    /// <summary>A rotation for row vectors: about x, then y, then z, in radians.</summary>
    public static Matrix4x4 SetRotationMatrix(Vector3 _r) =>
        Matrix4x4.CreateRotationX(_r.X) * Matrix4x4.CreateRotationY(_r.Y) * Matrix4x4.CreateRotationZ(_r.Z);

    public static Quaternion QuaternionFromMatrix(Matrix4x4 _m)
    {
        // Transposed so that Row can read columns: the third is the direction to look along, the
        // second is up.
        var columns = Matrix4x4.Transpose(_m);
        return Quaternion.LookRotation(Row(columns, 2), Row(columns, 1));
    }

    static Vector3 Row(Matrix4x4 matrix, int row) => new(matrix[row, 0], matrix[row, 1], matrix[row, 2]);
}
