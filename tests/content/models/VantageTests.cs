/*
 * Checks which faces of a model may be dropped because no camera can see them. Each theory case
 * builds a sphere somewhere around the lane, then holds `Vantage` against a plain test of 90
 * sampled camera places, for which `Sees` is the yardstick. A second test does the same for things
 * that turn about the vertical axis.
 */
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tests;

public class VantageTests
{
    // Over the lane and looking down it, with the widest look aside that any camera takes.
    static readonly IEnumerable<Vector3> cameras =
        from x in new[] { -12f, -4, 0, 4, 12 }
        from y in new[] { 0f, 1.6f, 15 }
        from z in new[] { -12f, 0, 20, 45, 70, 100 }
        select new Vector3(x, y, z);

    /// <summary>
    /// 55 degrees to either side of straight down the lane.
    /// </summary>
    static readonly float widestCos = MathF.Cos(55 * Maths.DegToRad);

    [Theory]
    [InlineData(0, 0, 400)]
    [InlineData(150, 0, 60)]
    [InlineData(-60, 20, 250)]
    [InlineData(3, 0, 30)]
    [InlineData(0, 0, -40)]
    public void OnlyFacesThatNoCameraSeesAreLeftOut(float x, float y, float z)
    {
        var place = new Vector3(x, y, z);
        // Grows with distance, so that a far sphere still takes up a fair part of the view: 400
        // away gives a scale of 20, and anything within 20 stays at 1.
        var scale = MathF.Max(1, place.Length() / 20);
        var mesh = Mesh.Build(builder =>
        {
            using (builder.At(place, default, new(scale)))
                builder.Sphere(default, 1, 12, Color.White);
        });

        var kept = Vantage.Trim(mesh);

        var triangles = Enumerable.Range(0, mesh.TriangleCount).Select(mesh.GetTriangle).ToList();
        var left = triangles.Where(face => !Vantage.IsSeen(face)).ToList();
        Assert.Equal(triangles.Count - left.Count, kept.TriangleCount);
        Assert.All(left, face => Assert.DoesNotContain(cameras, camera => Sees(camera, face)));
        Assert.All(triangles.Where(face => cameras.Any(camera => Sees(camera, face))), face => Assert.True(Vantage.IsSeen(face)));
        // About half of a sphere faces away from a distant viewer, so a third to two thirds must
        // go. The cases at z 60 and 30 claim no share.
        if (z > 100 && MathF.Abs(x) < z)
            Assert.InRange(left.Count, triangles.Count / 3, triangles.Count * 2 / 3);
        if (z < 0)
            Assert.Equal(triangles.Count, left.Count);
    }

    [Fact]
    public void WhatTurnsAboutTheArcherKeepsEveryFaceThatSomeTurnShows()
    {
        var mesh = Mesh.Build(builder =>
        {
            using (builder.At(new(0, 200, 700), default, new(25)))
                builder.Sphere(default, 1, 12, Color.White);
        });
        var triangles = Enumerable.Range(0, mesh.TriangleCount).Select(mesh.GetTriangle).ToList();
        var turned = from turn in Enumerable.Range(0, 36)
                     from camera in cameras
                     select Rotation.Around(Vector3.UnitY, turn * 10).Apply(camera);

        var left = triangles.Where(face => !Vantage.IsSeenWhileTurning(face)).ToList();

        // Only the facing counts here, with no limit on the look aside, which asks more than
        // `Sees` does.
        Assert.All(left, face => Assert.DoesNotContain(turned,
            camera => Vector3.Dot(face.Perpendicular, camera - face.Centroid) > 0));
        Assert.InRange(left.Count, triangles.Count / 3, triangles.Count * 2 / 3);
    }

    /// <summary>Whether the front of the face is towards the camera, and its middle within the camera's look aside.</summary>
    static bool Sees(Vector3 camera, Triangle face)
    {
        var toward = face.Centroid - camera;
        // Height is dropped, so `level.Y` holds the world's Z. From the origin, a face at (150, 0,
        // 60) needs 60 > 161.6 * 0.574, about 93, and so is out of view.
        var level = new Vector2(toward.X, toward.Z);
        return Vector3.Dot(face.Perpendicular, camera - face.Centroid) > 0 && level.Y > level.Length() * widestCos;
    }
}
