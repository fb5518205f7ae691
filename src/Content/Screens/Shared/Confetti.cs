using Gigglewick.Content.Kit;

using System.Collections.Immutable;

namespace Gigglewick.Content.Screens;

/// <summary>Paper fired from both lower corners of its rectangle when it is first shown. It flutters down and is gone.</summary>
public sealed class Confetti : UIComponent
{
    const int Count = 110;
    const float Seconds = 6.5f;
    const float Drag = 3.2f;
    const int Volleys = 3;
    const float VolleyGap = 0.22f;

    static readonly ImmutableArray<Color> Colors =
        [Theme.Pink, Theme.Gold, Theme.Mint, Theme.Blue, Theme.Orange, Palette.Lilac, Color.White];

    readonly List<Scrap> scraps = [];
    float age;

    protected override void OnStart()
    {
        for (int i = 0; i < Count; i++) scraps.Add(Cut(i));
    }

    protected override void OnUpdate()
    {
        age += Time.RealDelta;
        var size = Rect.Size;
        foreach (var scrap in scraps) scrap.Pose(age, size);
        if (age > Seconds) Owner.SetActive(false);
    }

    Scrap Cut(int index)
    {
        bool isLeft = index % 2 == 0;
        var paper = this.Decoration(null, Colors[index % Colors.Length], "Scrap");
        paper.At(isLeft ? Anchor.BottomLeft : Anchor.BottomRight).Sized(Rng.Range(18f, 28f), Rng.Range(30f, 48f));
        var reach = new Vector2(Rng.Range(0.02f, 0.95f) * (isLeft ? 1 : -1), Rng.Range(0.55f, 1.25f));
        float delay = index % Volleys * VolleyGap;
        return new(paper.Owner, reach, delay, Sink: Rng.Range(0.22f, 0.32f), Flutter: Rng.Range(4f, 9f));
    }

    /// <param name="Reach">How far the shot carries it, as a share of the rectangle.</param>
    /// <param name="Sink">Its falling speed, in heights of the rectangle a second.</param>
    readonly record struct Scrap(SceneObject Paper, Vector2 Reach, float Delay, float Sink, float Flutter)
    {
        const float Sway = 36;

        public void Pose(float age, Vector2 area)
        {
            float time = MathF.Max(0, age - Delay), spent = 1 - MathF.Exp(-Drag * time), beat = Flutter * time;
            var place = (Reach * spent - new Vector2(0, Sink * (time - spent / Drag))) * area;
            Paper.LocalPosition = new(place.X + Sway * MathF.Sin(beat / 2), place.Y, 0);
            Paper.LocalRotation = Quaternion.Euler(0, 0, beat * MathF.CopySign(25, Reach.X));
            Paper.LocalScale = time > 0 ? new(1, MathF.Cos(beat), 1) : Vector3.Zero;
        }
    }
}
