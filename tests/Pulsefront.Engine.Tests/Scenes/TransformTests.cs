namespace Pulsefront.Engine.Tests.Scenes;

public sealed class TransformTests : Stage
{
    // A node's turn is a roll about z, then a pitch about x, then a yaw about y, as the map's upright canvases and the
    // planes' banks rely on, whatever way its sines are worked out.
    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(90, 0, 0)]
    [InlineData(0, -75, 0)]
    [InlineData(90, 20, -140)]
    [InlineData(-33, 250, 12)]
    public void ANodeTurnsAsAYawPitchAndRoll(float x, float y, float z)
    {
        var node = Scene.Child().At(3, -2);
        node.LocalEuler = new Vector3(x, y, z);
        node.LocalScale = new Vector3(2, 1, 0.5f);

        var radians = node.LocalEuler * MathF.PI / 180;
        var expected = Matrix4x4.CreateScale(node.LocalScale)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(node.LocalPosition);
        foreach (var point in (Vector3[])[new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(-4, 2, 7)])
        {
            var (turned, wanted) = (Vector3.Transform(point, node.ToWorld), Vector3.Transform(point, expected));
            Assert.True(Vector3.Distance(turned, wanted) < 1e-4f, $"{point} went to {turned}, not {wanted}.");
        }
    }
}
