namespace Gigglewick.Content.Kit;

// His mood at a question, which Acts.Brooding shows.
public sealed partial class Victim
{
    const float MoodBlendSeconds = 0.4f;

    (Mishap Mishap, int Answer) suffered;
    int moodAsked;
    float broods;

    /// <summary>1 while he plays an act that lets his mood show.</summary>
    internal Channel<float> Broods { get; }

    /// <summary>Picked as each question is asked.</summary>
    public Mood Mood { get; private set; }

    /// <summary>How much of his mood shows, from 0 to 1: all of it while a question waits.</summary>
    public float MoodShare { get; private set; }

    /// <summary>Called by the act in which it happens, once it has.</summary>
    internal void Suffer(Mishap mishap) => suffered = (mishap, Aftermath.Now.Answers);

    void Brood()
    {
        var now = Aftermath.Now;
        if (moodAsked != now.Asked) (moodAsked, Mood) = (now.Asked, FeltNow(now));
        bool upright = Posture is Posture.Standing or Posture.Sitting;
        float shown = now.Waiting && Mood != Mood.None && broods > 0.5f && upright ? 1 : 0;
        MoodShare = Scalar.MoveTowards(MoodShare, shown, Time.Delta / MoodBlendSeconds);
    }

    /// <summary>
    /// His mood from the waist up, on the stance that he is in. With something in his right hand and nothing in his left, the left
    /// hand does what the mood's right hand would, and the right keeps what the act under it does, so what he holds stays out of
    /// his face.
    /// </summary>
    Pose InMood(in Pose under)
    {
        bool busy = Holds(RightHand) && !Holds(LeftHand);
        var mood = Acts.InMood(Mood, Poser.Begin(under.Stance, mirrored: busy), new(time / Acts.MoodRound % 1)).Pose;
        if (busy) (mood.Joints.RightArm, mood.RightReach) = (under.Joints.RightArm, under.RightReach);
        return mood;
    }

    static bool Holds(SceneObject hand) => hand.FindAllInChildren<Prop>().Count > 0;

    /// <summary>What the look that he wears says first, then what hit him, then whether the last card worked at all.</summary>
    Mood FeltNow(Aftermath now)
    {
        if (now.Worked is not { } worked) return Mood.None;
        // Levels next to each other, and the two questions of one, take a fizzle differently.
        if (!worked) return (LevelManager.SelectedLevelNumber + now.Answers) % 2 == 0 ? Mood.Smug : Mood.Suspicious;
        if (Root.Get<LookTrims>()?.Worn is { Strength: > LookTrims.Showing } worn)
        {
            var trim = worn.Look.Trim;
            if ((trim & Trim.Drips) != 0) return Mood.Shivering;
            if ((trim & Trim.Soot) != 0) return Mood.Coughing;
            if ((trim & Trim.Gloopy) != 0) return Mood.FlickingGoo;
            if ((trim & Trim.Dust) != 0) return Mood.DustingOff;
        }
        else if (WearsALook()) return Mood.Dismayed;
        if (suffered.Answer != now.Answers) return Mood.None;
        return suffered.Mishap switch
        {
            Mishap.Fall => Mood.RubbingBehind,
            Mishap.Bump => Mood.RubbingHead,
            Mishap.Sting => Mood.NursingHand,
            _ => Mood.None,
        };
    }

    bool WearsALook()
    {
        var part = Root.FindAllInChildren<MeshRenderer>(includeInactive: true).Find(renderer => renderer.IsSkin);
        return part is not null && Skin.runningMatList.IndexOf(part.SharedMaterial) > 0
            && part.SharedMaterial.GetFloat(MaterialProperties.MaskStrength) > LookTrims.Showing;
    }
}
