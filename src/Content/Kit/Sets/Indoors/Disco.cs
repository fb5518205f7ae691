/*
 * Sets up a dance room whose movement starts in the constructor: the mirror ball turns, the
 * effects play and the floor changes colour, with both animations looping. LightTheFloor runs last
 * and builds the tiles under Shell, sharing four materials among them, so that animating a
 * material recolours all its tiles at once.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>A lit dance floor at the origin, with a mirror ball and two loudspeakers, and a chair on the right.</summary>
public sealed class Disco : Room
{
    /// <summary>
    /// Tile is the spacing between tile centres, gap included. Bar is the length of one colour step
    /// on the floor.
    /// </summary>
    const float Tile = 0.62f, BallHeight = 2.15f, Bar = 0.9f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Violet", 0x7A5CD6, 0x6C7FE0, Yellow, Bubblegum, Pink),
        new("Midnight", 0x3F5FC4, 0x8E6BD9, White, Mint, Orange),
        new("Berry", 0xC9509B, 0x5FA8EB, Mint, Yellow, Violet),
    ];

    public Disco(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Stars, Pattern.Boards, Pattern.Panels, -3.2f) { DadoColor = colors.Accent.Lighter(0.3f) })
    {
        Floor = Root.Spot("Dance floor", -0.3f, -0.25f);
        Speaker = Props.Loudspeaker(Root).Resized(0.85f).At(0.55f, 0, 0.75f);
        Chair = Furniture.DiningChair(Root, colors.Main, colors.Cloth).At(2.65f, 0, 0);
        MirrorBall = Furniture.MirrorBall(Root).At(-0.55f, BallHeight, 0.6f);
        // Ends on a full turn, so the loop restarts without a jump.
        MirrorBall.Animate(MirrorBall.Spins(new(0, 360, 0), 8).Loop());
        Effects.Sparkles(MirrorBall).Scaled(0.8f).Playing();

        // The cylinder is centred on its position, so raising it by half its length puts its lower
        // end at the ball's centre height. Its x and z must match the ball's.
        Dressing.Cylinder(Steel, 0.025f, Height, 0).At(-0.55f, BallHeight + Height / 2, 0.6f).Flush();
        Effects.MusicNotes(Props.Loudspeaker(Dressing).Resized(0.85f).At(-1.05f, 0, 0.75f).Top).Playing();
        foreach (float x in (float[])[-1.2f, 2.4f]) Furniture.Bunting(Dressing, 3.6f).At(x, 2.7f, Back - 0.05f);
        Hang(Furniture.Picture(Dressing, Artwork.Bolt, 0.6f, 0.78f, Yellow), 2.85f, 1.75f);
        Furniture.Plant(Dressing).At(1.6f, 0, 1.1f);
        LightTheFloor();
    }

    /// <summary>Where he dances.</summary>
    public SceneObject Floor { get; }

    /// <summary>The one on the right.</summary>
    public Prop Speaker { get; }

    public Chair Chair { get; }

    public SceneObject MirrorBall { get; }

    void LightTheFloor()
    {
        Color[] lights = [Yellow, Rose, Mint.Lighter(0.3f), Sky];
        var banks = Array.ConvertAll(lights, light => new Material { Color = light });
        var slab = Shapes.Box(Tile - 0.04f, 0.02f, Tile - 0.04f, 0.005f);
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                // Moving one column shifts the bank by 1 and one row by 2, so tiles side by side
                // differ: row 0 uses banks 0, 1, 2, 3 and row 1 uses 2, 3, 0, 1.
                Shell.Shape(Color.White, slab, banks[(column + 2 * row) % banks.Length])
                    .At((column - 1.6f) * Tile, 0, 0.2f - row * Tile).Flush();
            }
        }
        // Each bank steps through the four colours from its own starting one, so no two share a
        // target. Bank 1 goes Rose, Mint, Sky, Yellow. A 0.15 fade and 0.75 hold make one Bar, and
        // four make a 3.6 loop.
        Shell.AddChild("Lights").Animate(Clip.Together(banks.Select((bank, first) => Clip.InTurn(lights.Select((_, beat) =>
            Channels.Color(bank).To(lights[(first + beat) % lights.Length], 0.15f).Hold(Bar - 0.15f))))).Loop());
    }
}
