using SkiaSharp;

namespace Gigglewick.Engine.Graphics;

/// <summary>
/// A 3D prop as a square picture with a clear background, framed to fill it and drawn when it is first shown.
/// The prop is built in a world of its own and none of its hooks run, so the game cannot tell. Without a renderer the picture is clear.
/// </summary>
/// <param name="build">Builds the prop and returns its root. The side that faces -z is shown.</param>
public sealed class PropPicture(Func<SceneObject> build, int size = 320) : Texture
{
    static readonly Texture Blank = Solid(Color.Clear);

    SKImage? taken;

    /// <summary>
    /// Degrees by which the prop is spun about its upright axis (y), tipped towards the viewer (x) and leaned to the right (z).
    /// </summary>
    public Vector3 Tilt { get; init; } = new(14, 20, 14);

    public override SKImage Image =>
        (taken ??= Host.Find<IPropPhotographer>() is { } photographer ? Take(photographer) : null) ?? Blank.Image;
    public override int Width => size;
    public override int Height => size;

    SKImage Take(IPropPhotographer photographer)
    {
        var game = World.Current;
        try
        {
            var options = game.Options with { Preferences = new(), DataFolder = null };
            using var studio = new World(options);
            SceneObject stand = null!;
            Construction.Hold(null, () => stand = PutOnStand(build()));
            return photographer.Photograph(stand, size);
        }
        catch (Exception exception)
        {
            game.MakeCurrent();
            Log.Exception(exception, "Drawing a prop's picture");
            return Blank.Image;
        }
        finally
        {
            game.MakeCurrent();
        }
    }

    SceneObject PutOnStand(SceneObject prop)
    {
        if (prop.Scene != Scenes.Active) throw new InvalidOperationException($"{prop} belongs to the game; build or clone a new one.");
        var tilt = prop.Find<IPictureSubject>()?.PictureTilt ?? Tilt;
        var stand = new SceneObject("Stand")
        {
            LocalRotation = Quaternion.Euler(0, 0, -tilt.Z) * Quaternion.Euler(-tilt.X, 0, 0) * Quaternion.Euler(0, tilt.Y, 0),
        };
        prop.SetActive(true).SetParent(stand, keepWorldPose: false);
        return stand;
    }
}
