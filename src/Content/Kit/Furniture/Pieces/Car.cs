namespace Gigglewick.Content.Kit;

/// <summary>An open two-seater, 3 m long, that drives along its -z.</summary>
/// <param name="Body">Everything but the wheels, so it can rock on them.</param>
/// <param name="Wheels">They roll about x: the driver's side front and back, then the other side's.</param>
/// <param name="SteeringWheel">Turns about y.</param>
/// <param name="Exhaust">The mouth of the pipe, blowing along its +z.</param>
/// <param name="AtDoor">Where he stands to open the driver's door.</param>
public sealed record Car(
    SceneObject Root, SceneObject Body, IReadOnlyList<SceneObject> Wheels, Seat DriverSeat, Seat PassengerSeat, MovingPart DriverDoor,
    MovingPart PassengerDoor, MovingPart Bonnet, MovingPart Boot, SceneObject SteeringWheel, SceneObject Exhaust,
    SceneObject AtDoor) : Piece(Root);
