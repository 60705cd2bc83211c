/*
 * Takes a point to its pixel and back with a camera that is moved and turned, in both projections,
 * and pins down the corner from which pixels count.
 */
namespace Vorlane.Tovalin.Tests;

public class CameraTests : RunTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointsPixelLeadsBackToThePoint(bool orthographic)
    {
        var camera = new Camera { FieldOfView = 40, Orthographic = orthographic };
        Spawn(new Transform { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(10, -20, 5) }, camera);
        var point = new Vector3(-4, 1, 20);

        var pixel = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(pixel);

        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(pixel)), 1e-3);
        // The distance runs from the ray's own origin to the point, not along the view axis, so it
        // differs from the depth held in the pixel's Z.
        Assert.Equal(0, Vector3.Distance(point, ray.GetPoint(Vector3.Distance(point, ray.Origin))), 1e-3);
    }

    [Fact]
    public void PixelsCountFromTheBottomLeftOfTheTarget()
    {
        var camera = Host(new Camera { FieldOfView = 90, TargetTexture = new(200, 100) });

        // At depth 10 a 90 degree view reaches 10 up, so Y is the top edge, 100. X is 50 pixels
        // right of the centre at 100, and Z is the depth.
        Assert.Equal(0, Vector3.Distance(new(150, 100, 10), camera.WorldToScreenPoint(new(10, 10, 10))), 1e-3);
    }
}
