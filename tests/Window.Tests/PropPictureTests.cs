/*
 * Photographs each prop in Props.ByName and checks that it is neither a speck nor an overfull
 * card.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Window.Tests;

public class PropPictureTests
{
    [Fact]
    public void EveryPropFillsAFairShareOfItsCard()
    {
        const int Size = 32;
        using var renderer = Needs.OpenGl();
        using var world = new TestWorld();
        renderer.Serve();
        Assert.All(Props.ByName, entry =>
        {
            using var picture = SKBitmap.FromImage(new PropPicture(() => entry.Value(null), Size).Image);
            // Pixels more than half opaque count: 52 to 819 of 1024.
            Assert.InRange(picture.Pixels.Count(pixel => pixel.Alpha > 127) / (float)(Size * Size), 0.05f, 0.8f);
        });
    }
}
