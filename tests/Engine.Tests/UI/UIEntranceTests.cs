/*
 * Checks a banner's alpha through its entrance: 0 until the entry trigger, then 1 at once for
 * Stamp but a gradual rise for Pop, with both ending at full alpha and scale 1.
 */
namespace Gigglewick.Engine.Tests;

public sealed class UIEntranceTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Canvas canvas = Canvas.Create("UI");

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWholeEntranceShowsFullyFromItsFirstFrameWhereOthersFadeIn(bool isWhole)
    {
        var banner = canvas.Image(null).Sized(200);
        var animator = banner.Enters(isWhole ? Entrance.Stamp : Entrance.Pop);
        world.Step(2);
        // Two steps have passed without the trigger, so an entrance must not start by itself.
        Assert.Equal(0, Alpha());

        animator.SetTrigger("entry");
        world.Step(3);
        if (isWhole) Assert.Equal(1, Alpha());
        else Assert.InRange(Alpha(), 0.05f, 0.95f);
        world.Run(1);
        Assert.Equal((1f, Vector3.One), (Alpha(), banner.Owner.LocalScale));

        float Alpha() => banner.Owner.Get<UIGroup>().Alpha;
    }
}
