namespace Gigglewick.Content.Kit;

/// <summary>
/// Flights between a prop's root and another object, wherever the two are by then: out of a hand, onto a head. Like
/// <see cref="PropMotions"/> they move only the model.
/// </summary>
public static class PropVoyages
{
    extension(Prop prop)
    {
        /// <summary>Appears at an object, and grows to its full size on its way home.</summary>
        public Clip SailsFrom(SceneObject start, float seconds = 0.5f, float height = 0.3f) => Clip.Together(
            prop.Owner.Shows(),
            prop.Model.Scales(0.3f).To(Vector3.One, seconds, Ease.OutQuad),
            prop.Sails(start, seconds, height, t => 1 - t));

        /// <summary>Dwindles on its way into an object, and is gone.</summary>
        public Clip SailsInto(SceneObject goal, float seconds = 0.5f, float height = 0.3f) => prop.Sails(goal, seconds, height, t => t)
            .With(prop.Model.Scales(0.4f, seconds, Ease.InCubic))
            .Then(prop.Rests(shown: false));

        Clip Sails(SceneObject other, float seconds, float height, Func<float, float> away) =>
            Channels.Position(prop.Model).Shape(seconds, (_, t) => prop.Owner.InverseTransformPoint(
                Vector3.Lerp(prop.Owner.Position, other.Position, away(t)) + Vector3.Up * (4 * height * t * (1 - t))));
    }
}
