/*
 * Builds a pigeon and a sack of birdseed, and makes the clips that move the pigeon. The clips find
 * their parts by name, so "Neck", "Near wing" and "Far wing" must read the same in the model and
 * in Flaps and Pecks. Each of those parts is an empty pivot with its shapes hung below it, so that
 * turning it swings them about a joint.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>It looks to the left. Its "Neck" pecks about z, and its "Near wing" and "Far wing" flap about x.</summary>
    public static Prop Pigeon(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var plumage = Color.Hex(0x9AA6CF);
        m.Egg(plumage, 0.28f, 0.19f, 0.18f).At(0, 0.15f, 0).Turned(z: -15);
        m.Egg(Charcoal, 0.18f, 0.04f, 0.11f).At(0.17f, 0.14f, 0).Turned(z: 15);
        // The joint lies at the foot of the neck. Pecking turns it by 85 degrees, which brings the
        // beak's middle from 0.29 above the origin down to about 0.07.
        var neck = m.AddChild("Neck", new(-0.07f, 0.18f, 0));
        neck.Egg(Mint, 0.12f, 0.14f, 0.12f).At(-0.015f, 0.04f, 0);
        neck.Ball(plumage, 0.13f).At(-0.03f, 0.12f, 0);
        neck.Cone(Orange, 0.05f, 0.08f, 0, 0.005f).At(-0.12f, 0.11f, 0).Turned(z: 95);
        foreach (int side in Sides)
        {
            neck.Ball(White, 0.055f).At(-0.05f, 0.135f, side * 0.045f).Flush();
            neck.Ball(Black, 0.028f).At(-0.058f, 0.135f, side * 0.064f).Flush();
            // The near side is -z. The pivot is the shoulder and the wing hangs 0.07 below it.
            m.AddChild(side < 0 ? "Near wing" : "Far wing", new(0.02f, 0.22f, side * 0.08f))
                .Egg(plumage.Lighter(0.4f), 0.21f, 0.17f, 0.035f).At(0.01f, -0.07f, side * 0.012f);
            m.Rod(Pink, 0.02f, new(0, 0.08f, side * 0.035f), new(-0.01f, 0.01f, side * 0.035f));
            m.Egg(Pink, 0.07f, 0.02f, 0.04f).At(-0.025f, 0.01f, side * 0.035f);
        }
    });

    /// <summary>
    /// The emblem is a little bird drawn in place, its eye set forward in z so that the body does
    /// not cover it.
    /// </summary>
    public static Prop Birdseed(SceneObject? parent) => Sack(parent, Mint, Gold, on =>
    {
        on.Egg(Blue, 0.075f, 0.05f, 0.012f).At(0.005f, -0.012f, 0);
        on.Egg(Blue, 0.042f, 0.042f, 0.012f).At(-0.02f, 0.02f, 0);
        on.Egg(Blue, 0.045f, 0.016f, 0.012f).At(0.038f, 0.005f, 0).Turned(z: 40);
        on.Egg(Orange, 0.03f, 0.013f, 0.012f).At(-0.045f, 0.018f, 0);
        on.Ball(White, 0.012f).At(-0.024f, 0.025f, -0.005f);
    });

    extension(Prop bird)
    {
        /// <summary>A <see cref="Pigeon"/> beats its wings, and folds them again.</summary>
        public Clip Flaps(float seconds) => Clip.Together(Wingbeat(bird.Part("Near wing"), 1), Wingbeat(bird.Part("Far wing"), -1))
            .Loop().For(seconds);

        /// <summary>A <see cref="Pigeon"/> pecks at what it stands on.</summary>
        public Clip Pecks(float seconds) =>
            bird.Part("Neck").Turns(new(0, 0, 85), 0.09f).To(Quaternion.Identity, 0.16f).Hold(0.08f).Loop().For(seconds);
    }

    /// <summary>
    /// One beat takes 0.2, so Flaps(1) has room for five. The two wings get opposite signs, so that
    /// each swings out on its own side.
    /// </summary>
    static Clip Wingbeat(SceneObject wing, int way) => wing.Turns(new(way * 160, 0, 0), 0.1f).To(Quaternion.Identity, 0.1f);
}
