namespace Gigglewick.Engine.Motion;

/// <summary>
/// Clips that read like stage directions: <c>lid.Turns(new(-90, 0, 0), 0.3f).Then(toy.Shows()).Then(toy.MovesBy(up, 0.2f))</c>.
/// All are in the parent's space and start from wherever the object is by then. Without a time they are jumps.
/// </summary>
public static class ObjectClips
{
    extension(SceneObject target)
    {
        public Clip<Vector3> Moves(Vector3 to, float seconds = 0, Ease ease = Clip.DefaultEase) =>
            Channels.Position(target).To(to, seconds, ease);

        public Clip<Vector3> MovesBy(Vector3 offset, float seconds = 0, Ease ease = Clip.DefaultEase) =>
            Channels.Position(target).Shape(seconds, (from, progress) => from + offset * ease.Apply(progress));

        /// <summary>Flies there like something thrown, rising <paramref name="height"/> above the straight line.</summary>
        public Clip<Vector3> Arcs(Vector3 to, float height, float seconds) =>
            Channels.Position(target).Shape(seconds, (from, t) => Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * t * (1 - t)));

        /// <summary>The shortest way to these Euler angles.</summary>
        public Clip<Quaternion> Turns(Vector3 to, float seconds = 0, Ease ease = Clip.DefaultEase) =>
            Channels.Rotation(target).To(Quaternion.Euler(to), seconds, ease);

        /// <summary>About its own axes, by any number of turns.</summary>
        public Clip<Quaternion> Spins(Vector3 degrees, float seconds, Ease ease = Ease.Linear) =>
            Channels.Rotation(target).Shape(seconds, (from, progress) => from * Quaternion.Euler(degrees * ease.Apply(progress)));

        public Clip<Vector3> Scales(Vector3 to, float seconds = 0, Ease ease = Clip.DefaultEase) =>
            Channels.Scale(target).To(to, seconds, ease);

        public Clip<Vector3> Scales(float to, float seconds = 0, Ease ease = Clip.DefaultEase) =>
            target.Scales(new Vector3(to), seconds, ease);

        public Clip<bool> Shows() => Channels.Active(target).Set(true);

        public Clip<bool> Hides() => Channels.Active(target).Set(false);
    }
}
