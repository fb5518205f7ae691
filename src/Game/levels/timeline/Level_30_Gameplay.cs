/*
 * Turns each answer into a choice of timeline tracks and a prop movement, in phases held by
 * currentPhaseIndex. Track 1 plays alone until StartLevel opens 2 to 13; a wrong answer mutes
 * story tracks and opens 14 to 21 in phase one or 22 to 27 in phase two. PlaceProp and SwitchProp
 * pause and resume the timeline themselves, so the answer methods return without waiting.
 * ResetPhase leads to phase two, whichever phase was failed.
 */
using static Gigglewick.Engine.Graphics.MaterialProperties;

namespace Gigglewick.Game.Levels;

/// <summary>Level 30: a bee hive or dog poop set by his bag, then the balm swapped for a taser or a bottle.</summary>
public sealed class Level_30_Gameplay : TimelineLevel
{
    const float StingStrength = 0.75f, StingSeconds = 2;
    const float PlacedHold = 1, PlacedShown = 2, SwappedHold = 1;
    const int SwapTrack = 6;

    /// <summary>
    /// Of tracks 1 to 13 this leaves out 9, 10 and 12, so a wrong answer in phase two keeps those
    /// three as they were.
    /// </summary>
    static IEnumerable<int> PhaseTwoTracks => [1, 2, 3, 4, 5, 6, 7, 8, 11, 13];

    /// <summary>Real seconds of a placement; each half of a swap takes half of it.</summary>
    public float propPlacementTime = 1;

    public required SceneObject beeHive, targetBeeHivePosition, dogPoop, targetDogPoopPosition;
    public required SceneObject bag, rightHand, backBone;
    public required SceneObject balm, taser, bottle, taserTransformInHand, bottleTransformInHand, initialBottleTransform;
    public required SkinMatController skinMatController;
    public int beeStungMatIndex = 1;

    bool phaseTwoRevived;

    public override void PresentObjectiveTwo()
    {
        // After a revive the question is asked with no report of phase one.
        if (!phaseTwoRevived) ReportPhaseCompletion(1, isFinalPhase: false);
        PauseAndAsk(PhaseTwo);
    }

    public void ChildBagToRighHand() => bag.SetParent(rightHand);

    public void ChildBagToBack() => bag.SetParent(backBone);

    public void ChildTaserToRighHand() => IntoHand(taser, taserTransformInHand);

    public void ChildBottleToRighHand() => IntoHand(bottle, bottleTransformInHand);

    public void ApplyBeeStungEffect()
    {
        skinMatController.SetMat(beeStungMatIndex);
        Ramp(0, StingStrength, StingSeconds,
            strength => skinMatController.SetMatValue(beeStungMatIndex, MaskStrength, strength, assignNow: false));
    }

    protected override void OnCreate()
    {
        PresetMuteUnmuteTracks();
        timelineDirector.Play();
    }

    protected override void StartLevel()
    {
        currentPhaseIndex = PhaseOne;
        UnMuteTracks(Tracks(2, 13));
    }

    protected override void RightAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne)
        {
            PlaceProp(beeHive, targetBeeHivePosition);
            // The slide runs on as a routine, so phase two is current while the hive still moves.
            // A wrong answer leaves the index at PhaseOne, which is how ResetPhase tells the two
            // failures apart.
            currentPhaseIndex = PhaseTwo;
        }
        else if (currentPhaseIndex == PhaseTwo) SwitchProp(balm, taser);
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne)
        {
            MuteTracks(Tracks(2, 13));
            UnMuteTracks(Tracks(14, 21));
            PlaceProp(dogPoop, targetDogPoopPosition);
        }
        else if (currentPhaseIndex == PhaseTwo)
        {
            // This list includes track 1, which the failure in phase one leaves unmuted.
            MuteTracks(PhaseTwoTracks);
            UnMuteTracks(Tracks(22, 27));
            SwitchProp(balm, bottle);
        }
    }

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) return;
        if (currentPhaseIndex == PhaseOne)
        {
            currentPhaseIndex = PhaseTwo;
            // Clears tracks 14 to 21, opened by the wrong answer in phase one; the steps below
            // mute only 22 to 27.
            MuteAllTracks();
        }
        if (currentPhaseIndex < PhaseOne) return;
        phaseTwoRevived = true;
        PauseTimeline();
        // Comes before the scale is set, because the bottle may hang from the right hand and a
        // local scale would then be multiplied by the hand's.
        bottle.SetParent(null);
        bottle.Position = initialBottleTransform.Position;
        bottle.Rotation = initialBottleTransform.Rotation;
        bottle.LocalScale = initialBottleTransform.LocalScale;
        SetTimelineTime(phaseTwoReviveTime);
        MuteTracks(Tracks(22, 27));
        UnMuteTracks(PhaseTwoTracks);
    }

    void PresetMuteUnmuteTracks()
    {
        UnMuteTracks(1);
        MuteTracks(Tracks(2, 27));
    }

    /// <summary>
    /// Local values are copied, so the pose object must be placed relative to the right hand, the
    /// prop's new parent.
    /// </summary>
    void IntoHand(SceneObject prop, SceneObject pose)
    {
        prop.SetParent(rightHand);
        StartRoutine(Settle());

        IEnumerator<Wait> Settle()
        {
            yield return Wait.NextFrame;
            (prop.LocalPosition, prop.LocalRotation) = (pose.LocalPosition, pose.LocalRotation);
        }
    }

    /// <summary>The timeline waits while the prop slides into place and a second after; the prop goes two seconds later.</summary>
    void PlaceProp(SceneObject prop, SceneObject target)
    {
        // With the default time of 1 the timeline stands still for about two seconds, one of slide
        // and one of hold, and the prop goes about four seconds after the start.
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            PauseTimeline();
            prop.SetActive(true);
            var slide = Slide(prop, () => target.Position, propPlacementTime);
            while (slide.MoveNext()) yield return slide.Current;
            yield return Wait.Seconds(PlacedHold);
            ResumeTimeline();
            yield return Wait.Seconds(PlacedShown);
            prop.SetActive(false);
        }
    }

    /// <summary>The first prop moves onto the second, then the second to where the first was.</summary>
    void SwitchProp(SceneObject first, SceneObject second)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // Stays muted after the timeline resumes; a revive opens it again through
            // PhaseTwoTracks.
            MuteTrack(SwapTrack);
            PauseTimeline();
            // Kept now, because the first prop will have left this spot by the time the second
            // needs it as its goal.
            var start = first.Position;
            var there = Slide(first, () => second.Position, propPlacementTime / 2);
            while (there.MoveNext()) yield return there.Current;
            var back = Slide(second, () => start, propPlacementTime / 2);
            while (back.MoveNext()) yield return back.Current;
            yield return Wait.Seconds(SwappedHold);
            ResumeTimeline();
        }
    }
}
