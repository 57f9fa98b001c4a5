/*
 * Checks how Camera maps world units to screen pixels and back. xUnit makes a new instance of the
 * class for each case, so each camera lives in the world of its own headless host, which Dispose
 * ends. The expected values rest on a 1280 by 720 screen with its centre at (640, 360), where y
 * grows upwards in the world and downwards on screen.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Rendering;

public class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With the camera's default size one unit covers 100 pixels, so world (1, 1) lands at 640 +
    /// 100 and 360 - 100.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> Conversions => new()
    {
        // camera x, camera y, world x, world y, expected screen x, expected screen y
        { 0f, 0f, 0f, 0f, 640f, 360f },
        { 0f, 0f, -6.4f, 3.6f, 0f, 0f },
        { 0f, 0f, 6.4f, -3.6f, 1280f, 720f },
        { 0f, 0f, 1f, 1f, 740f, 260f },
        { 0.5f, -0.25f, 0.5f, -0.25f, 640f, 360f },
        { 0.1f, 0f, 0f, 0f, 630f, 360f },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void WorldAndScreenPointsConvertBothWays(float camX, float camY, float worldX, float worldY, float screenX, float screenY)
    {
        var obj = new GameObject("Camera");
        obj.Transform.LocalPosition = new Vector3(camX, camY, -10f);
        var camera = obj.AddComponent<Camera>();

        var screen = camera.WorldToScreenPoint(new Vector3(worldX, worldY, 3f));
        Assert.Equal(screenX, screen.X, 3);
        Assert.Equal(screenY, screen.Y, 3);
        // The point went in at z 3 and must come back at z 0: the depth does not survive the round
        // trip.
        var back = camera.ScreenToWorldPoint(screen);
        Assert.Equal(worldX, back.X, 4);
        Assert.Equal(worldY, back.Y, 4);
        Assert.Equal(0f, back.Z);
    }

    [Fact]
    public void SizeSetsPixelsPerUnitAndCameraUnderAScaledRootFollowsItsWorldPosition()
    {
        var root = new GameObject("UI Root");
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var obj = new GameObject("Camera", root.Transform);
        obj.Transform.LocalPosition = new Vector3(20f, 0f, 0f); // a shake of 20 design pixels
        var camera = obj.AddComponent(new Camera { OrthographicSize = 7.2f });

        // Half the screen height over the orthographic size: 360 / 7.2 = 50.
        Assert.Equal(50f, camera.PixelsPerUnit, 4);
        // The root's scale turns 20 into 0.2 world units, so the origin appears 10 pixels left of
        // the centre, at 630.
        Assert.Equal(640f - 0.2f * 50f, camera.WorldToScreenPoint(Vector3.Zero).X, 3);
    }
}
