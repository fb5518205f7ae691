/*
 * Builds a chosen set under stage.Set and lists the sets together with their colourings. A caller
 * either uses a factory method, which looks up a Scheme by number and hands it to the set's
 * constructor, or goes through All and calls an entry's Build with an index into its Variants.
 * Nothing is kept here, so a second call builds a second set. BareRoom and BareLawn are not in
 * All: they take a whole Scheme instead of a number, and without one use the first of the living
 * room or of the garden.
 */
using System.Collections.Immutable;

namespace Gigglewick.Content.Kit;

/// <summary>The sets, built on a stage. Each comes in three colourings, numbered from 0; its constructor takes any other.</summary>
public static class Sets
{
    /// <summary>
    /// Makes a new array at each access, so a loop should read it once and hold on to it. The
    /// prefix Kit. is needed because a bare LivingRoom in an expression here means the method below
    /// and not the class. Most methods fit Build as they stand, since their result derives from
    /// Scenery. Diner needs a lambda because a method group does not fill in its optional third
    /// parameter, and SportsGround needs one to turn the index into a Sport. A new set has to be
    /// added here as well as given a method, or whatever goes through All will miss it.
    /// </summary>
    public static ImmutableArray<SetEntry> All =>
    [
        new("Living room", Kit.LivingRoom.Schemes, LivingRoom),
        new("Bedroom", Kit.Bedroom.Schemes, Bedroom),
        new("Kitchen", Kit.Kitchen.Schemes, Kitchen),
        new("Attic", Kit.Attic.Schemes, Attic),
        new("Bathroom", Kit.Bathroom.Schemes, Bathroom),
        new("Office", Kit.Office.Schemes, Office),
        new("Study", Kit.Study.Schemes, Study),
        new("Gym", Kit.Gym.Schemes, Gym),
        new("Diner", Kit.Diner.Schemes, (stage, variant) => Diner(stage, variant)),
        new("Disco", Kit.Disco.Schemes, Disco),
        new("Laundry", Kit.Laundry.Schemes, Laundry),
        new("Garage inside", Kit.GarageInterior.Schemes, GarageInterior),
        new("Driveway", Kit.Driveway.Schemes, Driveway),
        new("Lay-by", Kit.Layby.Schemes, Layby),
        new("Street", Kit.Street.Schemes, Street),
        new("Front porch", Kit.FrontPorch.Schemes, FrontPorch),
        new("Garden", Kit.Garden.Schemes, Garden),
        new("Park", Kit.Park.Schemes, Park),
        new("Playground", Kit.Playground.Schemes, Playground),
        new("Bowling alley", Kit.BowlingAlley.Schemes, BowlingAlley),
        new("Beach", Kit.Beach.Schemes, Beach),
        new("Art studio", Kit.ArtStudio.Schemes, ArtStudio),
        new("Museum", Kit.Museum.Schemes, Museum),
        new("Snow", Kit.Snow.Schemes, Snow),
        new("Campsite", Kit.Campsite.Schemes, Campsite),
        new("Classroom", Kit.Classroom.Schemes, Classroom),
        new("Pool", Kit.SwimmingPool.Schemes, Pool),
        new("Patio", Kit.Patio.Schemes, Patio),
        new("Workshop", Kit.Workshop.Schemes, Workshop),
        new("Clothes shop", Kit.ClothesShop.Schemes, ClothesShop),
        new("Library", Kit.Library.Schemes, Library),
        new("Barber shop", Kit.BarberShop.Schemes, BarberShop),
        new("Supermarket", Kit.Supermarket.Schemes, Supermarket),
        new("Bakery", Kit.Bakery.Schemes, Bakery),
        new("Clinic", Kit.Clinic.Schemes, Clinic),
        new("Lab", Kit.Lab.Schemes, Lab),
        new("Sports ground", Kit.SportsGround.Schemes, (stage, variant) => SportsGround(stage, (Sport)variant)),
    ];

    /// <summary>
    /// The pattern for most methods below: variant indexes the set's own Schemes, and 0, the first
    /// entry, is the default. A negative number, or one not below Schemes.Length, throws at the
    /// lookup, before the constructor has added anything to the stage.
    /// </summary>
    public static LivingRoom LivingRoom(Stage stage, int variant = 0) => new(stage.Set, Kit.LivingRoom.Schemes[variant]);

    public static Bedroom Bedroom(Stage stage, int variant = 0) => new(stage.Set, Kit.Bedroom.Schemes[variant]);

    public static Kitchen Kitchen(Stage stage, int variant = 0) => new(stage.Set, Kit.Kitchen.Schemes[variant]);

    public static Attic Attic(Stage stage, int variant = 0) => new(stage.Set, Kit.Attic.Schemes[variant]);

    public static Bathroom Bathroom(Stage stage, int variant = 0) => new(stage.Set, Kit.Bathroom.Schemes[variant]);

    public static Office Office(Stage stage, int variant = 0) => new(stage.Set, Kit.Office.Schemes[variant]);

    public static Study Study(Stage stage, int variant = 0) => new(stage.Set, Kit.Study.Schemes[variant]);

    public static Gym Gym(Stage stage, int variant = 0) => new(stage.Set, Kit.Gym.Schemes[variant]);

    /// <summary>
    /// The dressing is a choice apart from the colouring. Diners built through All get the default,
    /// Cafe, whatever the variant.
    /// </summary>
    public static Diner Diner(Stage stage, int variant = 0, DinerDressing dressing = DinerDressing.Cafe) =>
        new(stage.Set, Kit.Diner.Schemes[variant], dressing);

    public static Disco Disco(Stage stage, int variant = 0) => new(stage.Set, Kit.Disco.Schemes[variant]);

    public static Bakery Bakery(Stage stage, int variant = 0) => new(stage.Set, Kit.Bakery.Schemes[variant]);

    public static Clinic Clinic(Stage stage, int variant = 0) => new(stage.Set, Kit.Clinic.Schemes[variant]);

    public static Laundry Laundry(Stage stage, int variant = 0) => new(stage.Set, Kit.Laundry.Schemes[variant]);

    /// <summary>The inside of a garage.</summary>
    public static GarageInterior GarageInterior(Stage stage, int variant = 0) => new(stage.Set, Kit.GarageInterior.Schemes[variant]);

    public static Driveway Driveway(Stage stage, int variant = 0) => new(stage.Set, Kit.Driveway.Schemes[variant]);

    public static FrontPorch FrontPorch(Stage stage, int variant = 0) => new(stage.Set, Kit.FrontPorch.Schemes[variant]);

    public static Layby Layby(Stage stage, int variant = 0) => new(stage.Set, Kit.Layby.Schemes[variant]);

    /// <summary>
    /// Variant 1, for example, takes the scheme named Sky, whose Main colour then goes to the bench
    /// and whose Accent goes to the mailbox.
    /// </summary>
    public static Street Street(Stage stage, int variant = 0) => new(stage.Set, Kit.Street.Schemes[variant]);

    public static Garden Garden(Stage stage, int variant = 0) => new(stage.Set, Kit.Garden.Schemes[variant]);

    public static Park Park(Stage stage, int variant = 0) => new(stage.Set, Kit.Park.Schemes[variant]);

    public static Playground Playground(Stage stage, int variant = 0) => new(stage.Set, Kit.Playground.Schemes[variant]);

    public static BowlingAlley BowlingAlley(Stage stage, int variant = 0) => new(stage.Set, Kit.BowlingAlley.Schemes[variant]);

    public static ArtStudio ArtStudio(Stage stage, int variant = 0) => new(stage.Set, Kit.ArtStudio.Schemes[variant]);

    public static Museum Museum(Stage stage, int variant = 0) => new(stage.Set, Kit.Museum.Schemes[variant]);

    /// <summary>A terracotta patio with a barbecue, behind the house.</summary>
    public static Patio Patio(Stage stage, int variant = 0) => new(stage.Set, Kit.Patio.Schemes[variant]);

    /// <summary>A school laboratory with a long bench.</summary>
    public static Lab Lab(Stage stage, int variant = 0) => new(stage.Set, Kit.Lab.Schemes[variant]);

    /// <summary>The foot of a ski slope.</summary>
    public static Snow Snow(Stage stage, int variant = 0) => new(stage.Set, Kit.Snow.Schemes[variant]);

    public static Beach Beach(Stage stage, int variant = 0) => new(stage.Set, Kit.Beach.Schemes[variant]);

    public static Campsite Campsite(Stage stage, int variant = 0) => new(stage.Set, Kit.Campsite.Schemes[variant]);

    public static Workshop Workshop(Stage stage, int variant = 0) => new(stage.Set, Kit.Workshop.Schemes[variant]);

    public static Classroom Classroom(Stage stage, int variant = 0) => new(stage.Set, Kit.Classroom.Schemes[variant]);

    /// <summary>
    /// SwimmingPool.Schemes has two entries, so only variants 0 and 1 are valid here. Code that
    /// tries each colouring should count up to Variants.Length and not assume a number. The entry
    /// in All is named Pool, like this method and unlike the class.
    /// </summary>
    public static SwimmingPool Pool(Stage stage, int variant = 0) => new(stage.Set, Kit.SwimmingPool.Schemes[variant]);

    /// <summary>A clothes shop with a fitting room and a tall mirror.</summary>
    public static ClothesShop ClothesShop(Stage stage, int variant = 0) => new(stage.Set, Kit.ClothesShop.Schemes[variant]);

    /// <summary>A quiet library, with a reading corner.</summary>
    public static Library Library(Stage stage, int variant = 0) => new(stage.Set, Kit.Library.Schemes[variant]);

    /// <summary>A barber's, with its chair, mirror and striped pole.</summary>
    public static BarberShop BarberShop(Stage stage, int variant = 0) => new(stage.Set, Kit.BarberShop.Schemes[variant]);

    /// <summary>A supermarket, with an aisle of tins, a pyramid of oranges and the till.</summary>
    public static Supermarket Supermarket(Stage stage, int variant = 0) => new(stage.Set, Kit.Supermarket.Schemes[variant]);

    /// <summary>
    /// The sport decides both the colouring and the layout, so it is passed on twice: as an index
    /// into Schemes and as itself. That works only while Schemes and Sport are in the same order.
    /// Through All, variant 2 becomes Tennis, which takes the third scheme and puts the net behind
    /// the origin. A value outside the enum, such as (Sport)3, throws at the lookup. To play one
    /// sport in another's colours, call the constructor directly.
    /// </summary>
    public static SportsGround SportsGround(Stage stage, Sport sport = Sport.Football) =>
        new(stage.Set, Kit.SportsGround.Schemes[(int)sport], sport);

    /// <summary>Walls, a floor and a door, for a scene to furnish.</summary>
    public static Room BareRoom(Stage stage, Scheme? colors = null, Decor? decor = null) =>
        new(stage.Set, colors ?? Kit.LivingRoom.Schemes[0], decor ?? new(Pattern.Stripes, Pattern.Boards, Pattern.Panels));

    /// <summary>A lawn in front of a house, for a scene to furnish.</summary>
    public static Outdoors BareLawn(Stage stage, Scheme? colors = null) =>
        new(stage.Set, colors ?? Kit.Garden.Schemes[0], new(0, 2.5f));
}
