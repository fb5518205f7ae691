namespace Gigglewick.Game.Core;

/// <summary>
/// Routines that show a prop and slide it along one axis at an even pace. The other two coordinates are left to whatever else
/// moves it, so moves along different axes combine.
/// </summary>
public static class AxisMove
{
    public const float UsualSeconds = 0.5f;

    const double ClockSlack = 1e-4;

    public static IEnumerator<Wait> X(
        SceneObject prop, Vector3 destination, Action? onEnd = null, float seconds = UsualSeconds, bool inWorld = true) =>
        Slide(prop, axis: 0, destination, onEnd, seconds, inWorld);

    public static IEnumerator<Wait> Y(
        SceneObject prop, Vector3 destination, Action? onEnd = null, float seconds = UsualSeconds, bool inWorld = true) =>
        Slide(prop, axis: 1, destination, onEnd, seconds, inWorld);

    public static IEnumerator<Wait> Z(
        SceneObject prop, Vector3 destination, Action? onEnd = null, float seconds = UsualSeconds, bool inWorld = true) =>
        Slide(prop, axis: 2, destination, onEnd, seconds, inWorld);

    static IEnumerator<Wait> Slide(SceneObject prop, int axis, Vector3 destination, Action? onEnd, float seconds, bool inWorld)
    {
        prop.SetActive(true);
        float start = Place()[axis];
        double end = Time.PreciseNow + seconds;
        while (end - Time.PreciseNow is > ClockSlack and var left)
        {
            MoveTo(float.Lerp(destination[axis], start, (float)left / seconds));
            yield return Wait.EndOfFrame;
        }
        MoveTo(destination[axis]);
        onEnd?.Invoke();

        Vector3 Place() => inWorld ? prop.Position : prop.LocalPosition;

        void MoveTo(float coordinate)
        {
            var place = Place();
            place[axis] = coordinate;
            if (inWorld) prop.Position = place;
            else prop.LocalPosition = place;
        }
    }
}
