namespace Gigglewick.Content.Kit;

/// <summary>A lift car built out from a wall, whose two doors slide apart into its frame.</summary>
/// <param name="Doors">The left and the right door, each at the middle of its foot while shut.</param>
/// <param name="Button">The call button on the right of the frame, facing the room.</param>
/// <param name="Floor">The middle of the car's floor, where a prop can stand.</param>
/// <param name="Inside">Where he stands in the car, facing out.</param>
/// <param name="Hatch">The trapdoor in the car's ceiling, hinged at its back: open, it is turned up out of the way.</param>
public sealed record Lift(
    SceneObject Root, IReadOnlyList<SceneObject> Doors, SceneObject Button, SceneObject Floor, SceneObject Inside, MovingPart Hatch)
    : Piece(Root)
{
    public const float Width = 0.95f, Height = 2.2f, Depth = 0.8f;

    /// <summary>The middle of the top of its shaft, or of its frame when it has none.</summary>
    public required SceneObject Roof { get; init; }

    /// <summary>The trapdoor in that roof, hinged at its back.</summary>
    public required MovingPart RoofHatch { get; init; }

    /// <summary>Half a second for the doors to part.</summary>
    public Clip Opens => Clip.Together(Doors.Select((door, i) => door.Moves(Open(i), 0.5f, Ease.InOutSine)
        .With(door.Scales(new Vector3(0.12f, 1, 1), 0.5f))));

    /// <summary>Half a second for the doors to meet.</summary>
    public Clip Closes => Clip.Together(Doors.Select((door, i) => door.Moves(Shut(i), 0.5f, Ease.InOutSine).With(door.Scales(1, 0.5f))));

    /// <summary>The doors shut at once, for a restage.</summary>
    public Clip Shuts => Clip.Together(Doors.Select((door, i) => door.Moves(Shut(i)).With(door.Scales(1))));

    static int Side(int door) => door == 0 ? -1 : 1;

    internal static Vector3 Shut(int door) => new(Side(door) * Width / 4, 0, DoorsAt);

    /// <summary>Folded into the frame beside the opening.</summary>
    static Vector3 Open(int door) => new(Side(door) * (Width / 2 + 0.04f), 0, DoorsAt);

    internal const float DoorsAt = -Depth + 0.09f;
}
