namespace Fusora.Core.Utilities;

/// <summary>A 4 x 4 transform that is built by chaining: each step applies after the ones before it.</summary>
public sealed class MyMatrix(Matrix4x4 matrix)
{
    public MyMatrix() : this(Matrix4x4.Identity)
    {
    }

    /// <summary>The object's local-to-world transform.</summary>
    public MyMatrix(SceneObject transform) : this(new Matrix4x4(transform.LocalToWorld))
    {
    }

    /// <summary>It acts on row vectors, so in a product the left factor applies first.</summary>
    public Matrix4x4 matrix { get; set; } = matrix;

    public static MyMatrix GetTranslate(Vector3 position) => new(Matrix4x4.CreateTranslation(position));

    public static MyMatrix GetRotate(Quaternion q) => new(Matrix4x4.CreateFromQuaternion(q));

    /// <summary>Turns by <paramref name="q2"/> first.</summary>
    public static MyMatrix GetRotate(Quaternion q1, Quaternion q2) => GetRotate(q1 * q2);

    /// <summary>Turns about z, then x, then y.</summary>
    public static MyMatrix GetRotateEuler(Vector3 degrees)
    {
        var radians = degrees * Mathf.DegreesToRadians;
        return GetRotate(Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }

    public static MyMatrix GetScale(float scale) => GetScale(new Vector3(scale));

    public static MyMatrix GetScale(Vector3 scale) => new(Matrix4x4.CreateScale(scale));

    public static MyMatrix GetLocal(SceneObject transform) => GetScale(new Vector3(transform.LocalScale, 1))
        .RotateEuler(new Vector3(0, 0, transform.LocalRotation))
        .Translate(new Vector3(transform.LocalPosition, 0));

    public MyMatrix Translate(Vector3 position) => Then(GetTranslate(position));

    public MyMatrix Rotate(Quaternion q) => Then(GetRotate(q));

    public MyMatrix Rotate(Quaternion q1, Quaternion q2) => Then(GetRotate(q1, q2));

    public MyMatrix RotateEuler(Vector3 degrees) => Then(GetRotateEuler(degrees));

    public MyMatrix Scale(float scale) => Then(GetScale(scale));

    public MyMatrix Scale(Vector3 scale) => Then(GetScale(scale));

    public Vector3 MultiplyPoint(Vector3 point)
    {
        var projected = Vector4.Transform(point, matrix);
        return projected.AsVector3() / projected.W;
    }

    public Vector3 MultiplyVector(Vector3 vector) => Vector3.TransformNormal(vector, matrix);

    /// <summary>A new transform that applies <paramref name="other"/> first, and then this one.</summary>
    public MyMatrix MultiplyMatrix(MyMatrix other) => new(other.matrix * matrix);

    /// <summary>This transform, taken to be in the object's space, as one in world space.</summary>
    public MyMatrix TransformToWorld(SceneObject transform)
    {
        var localToWorld = new MyMatrix(transform);
        return localToWorld.MultiplyMatrix(this).MultiplyMatrix(localToWorld.Inverse());
    }

    /// <summary>This transform, taken to be in world space, as one in the object's space.</summary>
    public MyMatrix TransformToLocal(SceneObject transform)
    {
        var localToWorld = new MyMatrix(transform);
        return localToWorld.Inverse().MultiplyMatrix(this).MultiplyMatrix(localToWorld);
    }

    /// <summary>All zeros when there is no inverse.</summary>
    public MyMatrix Inverse() => new(Matrix4x4.Invert(matrix, out var inverse) ? inverse : default);

    public Vector3 GetTranslation() => matrix.Translation;

    public override string ToString() => matrix.ToString();

    public void Print() => Debug.Log(ToString());

    MyMatrix Then(MyMatrix step)
    {
        matrix *= step.matrix;
        return this;
    }
}
