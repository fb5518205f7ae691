/*
 * Photographs a small green ball at the centre of every set, built in its last variant with its
 * moving parts opened, from seven camera stops. The colours serve as markers: one magenta pixel
 * means that a stop looks past the scenery into the background, and no pure green pixel means that
 * something hides the ball. The low resolution keeps the many captures cheap.
 */
using Gigglewick.Content.Kit;
using Stage = Gigglewick.Content.Kit.Stage;

namespace Gigglewick.Window.Tests;

public sealed class SetPictureTests
{
    static readonly (ShotSize Size, float Yaw, float Pitch)[] Stops =
    [
        (ShotSize.Wide, -55, 14), (ShotSize.Wide, 0, 14), (ShotSize.Wide, 55, 14), (ShotSize.Wide, 20, 70),
        (ShotSize.Medium, -50, -3), (ShotSize.Medium, 50, -3), (ShotSize.Close, 0, -15),
    ];

    [Fact]
    public void NoStopSeesTheVoidOrLosesItsSubjectBehindAWall()
    {
        using var studio = Needs.OpenGl();
        Assert.All(Sets.All, entry =>
        {
            using var world = new TestWorld();
            Screen.Resize(120, 160);
            var stage = SceneObject.Build(Stage.WithRig);
            stage.Camera.Background = Color.Magenta;
            var set = entry.Build(stage, entry.Variants.Length - 1);
            set.Root.FindAllInChildren<MovingPart>().ForEach(part => part.Openness = 1);
            // Unlit, so that shading cannot shift the colour that is matched exactly below. Skia's
            // name for full green is Lime.
            var subject = set.Centre.Shape(Color.Green, Shapes.Ball(0.5f), new() { Unlit = true }).At(0, 1.4f, 0);
            stage.Placed(new(12, 0, -5), yaw: 70, scale: 1.6f);

            Assert.All(Stops, stop =>
            {
                stage.OpenOn(stage.Shot(subject, stop.Size, stop.Yaw, stop.Pitch));
                using var picture = studio.Capture();
                using var bitmap = SKBitmap.FromImage(picture);
                Assert.DoesNotContain(SKColors.Magenta, bitmap.Pixels);
                Assert.Contains(SKColors.Lime, bitmap.Pixels);
            });
        });
    }
}
