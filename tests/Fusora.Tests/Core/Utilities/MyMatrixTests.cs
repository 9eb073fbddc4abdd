/*
 * Pins the order in which matrix steps combine, the difference between points and vectors, and the
 * conversion between an object's space and the world. Expected values are worked out by hand and
 * compared through Near, which allows for float rounding.
 */
using Fusora.Core.Utilities;

namespace Fusora.Tests.Core.Utilities;

public class MyMatrixTests
{
    [Fact]
    public void Chained_steps_apply_in_order_and_a_product_applies_its_argument_first()
    {
        // The scale also doubles the earlier translation, so the origin ends at x = 2, not 1.
        var moved = new MyMatrix().Translate(Vector3.UnitX).Scale(2);
        var (aboutX, aboutZ) = (QuarterTurn(Vector3.UnitX), QuarterTurn(Vector3.UnitZ));

        Near(new(2, 0, 0), moved.GetTranslation());
        Near(new(0, 2, 0), moved.MultiplyVector(Vector3.UnitY));
        Near(new(6, 0, 0), MyMatrix.GetScale(3).MultiplyMatrix(moved).MultiplyPoint(Vector3.Zero));
        Near(Vector3.One, moved.MultiplyMatrix(moved.Inverse()).MultiplyPoint(Vector3.One));
        Near(new(2, 0, 0), moved.MultiplyPoint(Vector3.Zero));
        Near(Vector3.One, MyMatrix.GetTranslate(new(5)).MultiplyVector(Vector3.One));
        // The last rotation named acts first: about Z it takes X to Y, then about X it takes Y to
        // Z.
        Near(Vector3.UnitZ, MyMatrix.GetRotate(aboutX, aboutZ).MultiplyPoint(Vector3.UnitX));
        Near(Vector3.UnitZ, MyMatrix.GetRotateEuler(new(90, 0, 90)).MultiplyPoint(Vector3.UnitX));
    }

    [Fact]
    public void A_transform_converts_between_an_objects_space_and_the_world()
    {
        var car = new SceneObject("Car").Placed(new(5, 0)).Rotated(90).Scaled(2);

        var forwards = MyMatrix.GetTranslate(Vector3.UnitX).TransformToWorld(car);

        // The car's turn and scale apply but its position does not; GetLocal below adds the 5.
        Near(new(0, 2, 0), forwards.GetTranslation());
        Near(Vector3.UnitX, forwards.TransformToLocal(car).GetTranslation());
        Near(new(5, 2, 0), MyMatrix.GetLocal(car).MultiplyPoint(Vector3.UnitX));
    }

    static Quaternion QuarterTurn(Vector3 axis) => Quaternion.CreateFromAxisAngle(axis, MathF.PI / 2);

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4, $"Expected {expected}, got {actual}");
}
