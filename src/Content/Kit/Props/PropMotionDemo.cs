/*
 * Lists the prop motions, each paired with a function that poses a given prop and returns the clip
 * to play. A caller picks an entry from All, makes a prop and passes it to Staging, which changes
 * that prop and may add other objects to the scene. The name comes from nameof, so it follows a
 * renamed motion.
 */
using System.Collections.Immutable;

namespace Gigglewick.Content.Kit;

/// <summary>A prop motion with the little staging that shows it off, for the kit's sheets and tests.</summary>
public sealed record PropMotionDemo(string Name, Func<Prop, Clip> Staging)
{
    /// <summary>
    /// Each read builds a new array, but nothing is staged until a Staging is called. Motions that
    /// bring a prop in get it hidden first. Extra objects, such as the second prop or the hand, are
    /// made inside the lambdas, so each call has its own.
    /// </summary>
    public static ImmutableArray<PropMotionDemo> All =>
    [
        new(nameof(PropMotions.PopsIn), prop => prop.Hidden().PopsIn()),
        new(nameof(PropMotions.PopsOut), prop => prop.PopsOut()),
        new(nameof(PropMotions.SlidesIn), prop => prop.Hidden().SlidesIn(Vector3.Left)),
        new(nameof(PropMotions.SlidesOut), prop => prop.SlidesOut(Vector3.Right)),
        new(nameof(PropMotions.Drops), prop => prop.Hidden().Drops(0.8f)),
        new(nameof(PropMotions.Hops), prop => prop.Hops()),
        new(nameof(PropMotions.Bounces), prop => prop.Bounces()),
        new(nameof(PropMotions.Squashes), prop => prop.Squashes()),
        new(nameof(PropMotions.Swells), prop => prop.Swells()),
        new(nameof(PropMotions.Shakes), prop => prop.Shakes()),
        new(nameof(PropMotions.Twirls), prop => prop.Twirls()),
        new(nameof(PropMotions.Hovers), prop => prop.Hovers()),
        new(nameof(PropMotions.Tips), prop => prop.At(0, 0.2f, 0).Tips()),
        new(nameof(PropMotions.Pours),
            prop => prop.PoisedOver(Vector3.Zero, 0.5f).Pours(stream: Effects.Pour(prop.Nozzle, Palette.Pink))),
        new(nameof(PropMotions.Flies), prop => prop.At(-0.3f, 0, 0).Flies(new(0.6f, 0, 0))),
        new(nameof(PropMotions.SwapsFor), prop => prop.SwapsFor(Props.HotSauce(null).Hidden())),
        new(nameof(PropMotions.AttachesTo),
            prop => prop.AttachesTo(ReachingHand()).After(0.2f)),
    ];

    /// <summary>A sleeved arm that comes in from the side, so that what snaps into its hand plainly has a holder.</summary>
    static SceneObject ReachingHand()
    {
        // The arm is modelled along +x, and the turn of -30 degrees slopes it down to the right:
        // its far end, 1.4 out, comes to about (1.41, -0.1), well to the side of the prop.
        var hand = new SceneObject("Hand").At(0.2f, 0.6f, 0).Turned(z: -30);
        hand.Egg(Palette.Skin, 0.13f, 0.15f, 0.11f).At(0.03f, 0, 0);
        hand.Ball(Palette.Skin, 0.06f).At(-0.03f, 0.06f, -0.05f);
        hand.Rod(Palette.Skin, 0.09f, new(0.08f, 0, 0), new(0.3f, 0, 0));
        // Starts where the bare forearm ends and is thicker, so it reads as a cuff around it.
        hand.Rod(Palette.Orange, 0.16f, new(0.3f, 0, 0), new(1.4f, 0, 0));
        return hand;
    }
}
