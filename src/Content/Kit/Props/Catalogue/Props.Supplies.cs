/*
 * Stocks the bottles, cans, jars, tubes, packets, sacks and pails. Nearly every factory is a
 * single call to a shared container builder, such as Bottle or SprayCan, and chooses just the
 * colours and the label. A label is an action that draws on the object it is given: it comes from
 * Emblems or is written inline as a lambda. Some factories take an optional colour and fall back
 * to a fixed one when it is null. OilCan alone is modelled here shape by shape.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

/// <summary>Whatever is poured, squeezed, sprayed or shaken out.</summary>
public static partial class Props
{
    /// <summary>
    /// The fallback appears twice, for the bottle and for the blot on its label, and both must name
    /// the same colour. A null paint gives Bubblegum for both.
    /// </summary>
    public static Prop PaintBottle(SceneObject? parent, Color? paint = null) =>
        SqueezeBottle(parent, paint ?? Bubblegum, Yellow, Emblems.Blot(paint ?? Bubblegum));

    public static Prop Ketchup(SceneObject? parent) => SqueezeBottle(parent, Red, White, Emblems.Fruit(Red));

    public static Prop Mustard(SceneObject? parent) => SqueezeBottle(parent, Yellow, Red, Emblems.Drop(Gold));

    public static Prop GlueBottle(SceneObject? parent) => SqueezeBottle(parent, White, Orange, on =>
    {
        // The label is white on a white bottle, so this blue disc is what makes the drop visible.
        on.Disc(Blue, 0.118f, 0.004f, 0.001f);
        // Emblems.Drop(White) returns a drawing action, which is called at once on a child scaled
        // to 0.85 so that the drop shrinks and the disc does not.
        Emblems.Drop(White)(on.AddChild("Drop").Scaled(0.85f));
    });

    public static Prop HotSauce(SceneObject? parent) => Bottle(parent, Red, Leaf, Emblems.Flame);

    public static Prop OilBottle(SceneObject? parent) => Bottle(parent, Gold, Leaf, Emblems.Drop(Gold));

    /// <summary>A black jug of engine oil.</summary>
    public static Prop MotorOil(SceneObject? parent) => Bottle(parent, Charcoal, Yellow, Emblems.Drop(Yellow));

    public static Prop OilCan(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // A straight wall of radius 0.11 up to 0.15, then a shoulder narrowing to 0.03 under the
        // gold collar.
        m.Lathe(Red, [new(0.11f, 0), new(0.11f, 0.15f), new(0.03f, 0.21f)]);
        // The badge sits at 0.113, just outside the wall of radius 0.11; any closer than the wall
        // and it would be swallowed.
        m.Badge(Emblems.Drop(Black), 0.12f, Yellow).At(0, 0.078f, -0.113f);
        m.Cylinder(Gold, 0.075f, 0.04f, 0.01f).At(0, 0.21f, 0);
        // The spout starts inside the collar, so the joint is hidden, and thins towards its tip.
        m.Taper(Gold, [0.022f, 0.01f], new(0, 0.22f, 0), new(-0.06f, 0.3f, 0), new(-0.2f, 0.35f, 0));
        m.Hoop(Steel, 0.11f, 0.024f).At(0.13f, 0.1f, 0);
        // The outer side of the ring handle, whose centre is at 0.13 and whose radius is 0.055.
        m.GripAt(0.18f, 0.1f, 0);
        // Slightly past the tip of the spout, aimed along its last stretch: from (-0.06, 0.3) to
        // (-0.2, 0.35) is a direction of about (-0.94, 0.34). Bend the spout and both values need
        // to follow.
        m.NozzleAt(-0.205f, 0.352f, 0, new(-0.95f, 0.3f, 0));
    }).Pictured(12, 5, -10);

    public static Prop WaterBottle(SceneObject? parent) => Bottle(parent, Sky, Blue, Emblems.Drop(Water));

    public static Prop JuiceBottle(SceneObject? parent) => Bottle(parent, Orange, Yellow, Emblems.Fruit(Orange));

    public static Prop SodaBottle(SceneObject? parent) => Bottle(parent, Brown, Red, Emblems.Bubbles(DarkWood));

    public static Prop Ink(SceneObject? parent) => Bottle(parent, Navy, Black, Emblems.Drop(Navy));

    public static Prop StinkPotion(SceneObject? parent) => Bottle(parent, Lime, Violet, Emblems.Skull);

    /// <summary>
    /// The froth argument is optional; cans such as Aerosol and BugSpray leave it out.
    /// </summary>
    public static Prop FrostSpray(SceneObject? parent) => SprayCan(parent, Sky, Emblems.Snowflake(White), froth: White);

    public static Prop HiccupDrops(SceneObject? parent) => Bottle(parent, Violet, White, Emblems.Bubbles(Water));

    public static Prop Sugar(SceneObject? parent) => Jar(parent, White, Pink, Emblems.Heart(Pink));

    public static Prop StrengthPotion(SceneObject? parent) => Bottle(parent, Red, Gold, Emblems.Bolt(Yellow));

    public static Prop Shampoo(SceneObject? parent) => PumpBottle(parent, Violet, White, Emblems.Bubbles(Water));

    public static Prop DishSoap(SceneObject? parent) => SqueezeBottle(parent, Rose, White, Emblems.Bubbles(Water));

    public static Prop Lotion(SceneObject? parent) => PumpBottle(parent, Rose, White, Emblems.Heart(Pink));

    /// <summary>A bottle of fake tan, orange as what it does.</summary>
    public static Prop SelfTan(SceneObject? parent) => Bottle(parent, Orange, Brown, Emblems.Star(Yellow));

    /// <summary>White sun cream with a yellow sun on it.</summary>
    public static Prop Sunscreen(SceneObject? parent) => Bottle(parent, White, Sky, Emblems.Star(Yellow));

    /// <summary>
    /// Can and blot repeat the same fallback, Leaf, so they match when paint is null. Change both
    /// together.
    /// </summary>
    public static Prop SprayPaint(SceneObject? parent, Color? paint = null) =>
        SprayCan(parent, paint ?? Leaf, Emblems.Blot(paint ?? Leaf));

    public static Prop Aerosol(SceneObject? parent) => SprayCan(parent, Violet, Emblems.Flame);

    public static Prop BugSpray(SceneObject? parent) => SprayCan(parent, Yellow, Emblems.Bug);

    /// <summary>A can of something that smells awful, with a cloud of it on the nozzle.</summary>
    public static Prop FartSpray(SceneObject? parent) => SprayCan(parent, Lime, Emblems.Bubbles(Leaf.Darker(0.25f)), froth: Lime.Lighter(0.3f));

    public static Prop FlowerSpray(SceneObject? parent) => SprayCan(parent, Pink, Emblems.Star(Yellow), froth: Pink.Lighter(0.4f));

    public static Prop WhippedCream(SceneObject? parent) => SprayCan(parent, White, Emblems.Heart(Pink), froth: White);

    public static Prop ShavingFoam(SceneObject? parent) => SprayCan(parent, Blue, Emblems.Razor, froth: White);

    /// <summary>Cool mint shaving foam, in a mint-green can.</summary>
    public static Prop MintFoam(SceneObject? parent) => SprayCan(parent, Mint, Emblems.Snowflake(White), froth: Mint.Lighter(0.5f));

    public static Prop SodaCan(SceneObject? parent) => Can(parent, Mint, Emblems.Fruit(Orange));

    public static Prop Toothpaste(SceneObject? parent) => Tube(parent, White, Mint, Emblems.Tooth);

    /// <summary>
    /// The ooze argument is optional, and Toothpaste does without it.
    /// </summary>
    public static Prop GlueTube(SceneObject? parent) => Tube(parent, Yellow, Red, Emblems.Drop(White), ooze: White);

    public static Prop JamJar(SceneObject? parent) => Jar(parent, Pink.Darker(0.2f), White, Emblems.Cherries);

    /// <summary>A squeeze bottle of runny honey.</summary>
    public static Prop Honey(SceneObject? parent) => SqueezeBottle(parent, Gold, DarkWood, Emblems.Honeycomb);

    public static Prop BathSalts(SceneObject? parent) => Jar(parent, Pink.Lighter(0.3f), Water, Emblems.Star(Water));

    /// <summary>
    /// Uses the colours and emblem of the Honey squeeze bottle, so the two look like one product.
    /// Change them as a pair.
    /// </summary>
    public static Prop HoneyJar(SceneObject? parent) => Jar(parent, Gold, DarkWood, Emblems.Honeycomb);

    public static Prop ChocolateSpread(SceneObject? parent) => Jar(parent, Brown, Yellow, Emblems.Nut);

    public static Prop SaltShaker(SceneObject? parent) => Shaker(parent, White, on =>
    {
        // Three square grains, one on each spoke, pushed 0.027 out from the middle so they do not
        // pile up there.
        foreach (var grain in on.Spokes(3)) grain.Box(Water, 0.03f, 0.03f, 0.01f, 0.003f).At(0, 0.027f, 0).Turned(z: 30);
    });

    public static Prop PepperShaker(SceneObject? parent) => Shaker(parent, Red, Emblems.Chili);

    /// <summary>A violet shaker with a lightning bolt: one pinch and the nose goes off.</summary>
    public static Prop SneezingPowder(SceneObject? parent) => Shaker(parent, Violet, Emblems.Bolt(Yellow));

    /// <summary>A packet of baker's yeast, with its bubbles on the front.</summary>
    public static Prop Yeast(SceneObject? parent) => Packet(parent, Yellow, Emblems.Bubbles(Wood));

    /// <summary>
    /// Null contents sets this pail apart from the water and paint pails, which pass a colour.
    /// </summary>
    public static Prop Bucket(SceneObject? parent) => Pail(parent, Red, contents: null);

    public static Prop WaterBucket(SceneObject? parent) => Pail(parent, Blue, Water);

    /// <summary>
    /// The optional colour goes to the contents alone; the pail stays steel whatever the paint.
    /// </summary>
    public static Prop PaintBucket(SceneObject? parent, Color? paint = null) => Pail(parent, Steel, paint ?? Leaf);

    public static Prop PinkPaint(SceneObject? parent) => Pail(parent, Steel, Pink);

    public static Prop FlourBag(SceneObject? parent) => Sack(parent, Wood, White, Emblems.Wheat);

    public static Prop CementBag(SceneObject? parent) => Sack(parent, Sand, Grey, on =>
    {
        // Two bricks below and one centred over their joint, like a wall. Bricks of 0.042 by 0.026
        // at steps of 0.046 and 0.03 leave 0.004 of mortar both ways. Palette.Brick is written in
        // full because plain Brick is a factory in this class.
        foreach (var (x, y) in new[] { (-0.023f, -0.015f), (0.023f, -0.015f), (0, 0.015f) })
            on.Box(Palette.Brick, 0.042f, 0.026f, 0.01f, 0.003f).At(x, y, 0);
    });

    public static Prop Sandbag(SceneObject? parent) => Sack(parent, Sand, Sand, Emblems.Star(Palette.Brick));

    public static Prop ItchingPowder(SceneObject? parent) => Packet(parent, Lime, Emblems.Scratching);

    /// <summary>
    /// Shares its colour and its emblem with ItchingPowder, so the two read as a set.
    /// </summary>
    public static Prop ItchSpray(SceneObject? parent) => SprayCan(parent, Lime, Emblems.Scratching);

    public static Prop Talc(SceneObject? parent) => Shaker(parent, White, Emblems.Snowflake(Sky));

    public static Prop SpicyChips(SceneObject? parent) => Packet(parent, Orange, Emblems.Chili);

    public static Prop WashingPowder(SceneObject? parent) => Carton(parent, Blue, Yellow, Emblems.Bubbles(Water));

    /// <summary>
    /// One dye colours the carton, the blot and the powder. The fallback to Violet is repeated for
    /// each, so a new default has to be set in all three places.
    /// </summary>
    public static Prop PowderDye(SceneObject? parent, Color? dye = null) =>
        Carton(parent, dye ?? Violet, Pink, Emblems.Blot(dye ?? Violet), powder: dye ?? Violet);

    /// <summary>
    /// Not the same as PowderDye with blue passed in: the second carton colour here is Yellow,
    /// where PowderDye uses Pink.
    /// </summary>
    public static Prop BlueDye(SceneObject? parent) => Carton(parent, Blue, Yellow, Emblems.Blot(Blue), powder: Blue);
}
