namespace Gigglewick.Game.Levels;

/// <summary>A material of the dark room, with its lit counterpart and the renderers that show it.</summary>
public sealed record LightDarkMaterials(string materialName, Material lightMaterial, Material darkMaterial, Renderer[] meshRenderersReferencingThatMaterial);

/// <summary>
/// Level 27: a scare in the dark, with a cloth ghost or a coat and hat. Until the start tap the timeline loops its intro, and a
/// tap after the intro's loop-back point sees the intro once more from its start.
/// </summary>
public sealed class Level_27_Gameplay : TimelineLevel
{
    public required SceneObject clothGhost, targetClothGhostPosition, coatHat, targetCoatHatPosition;

    /// <summary>Real seconds that a prop takes to slide into place.</summary>
    public float propPlacementTime = 1;

    public required SkinMatController skinMatController;
    public int wetClothesMatIndex = 1;

    public LightDarkMaterials[] Light_Dark_Mats = [];

    public bool loopBackPointPassed, shouldLoop = true, loopBackOnce;

    bool phaseTwoRevived;

    public void LoopBackPointPassed() => loopBackPointPassed = true;

    public void IntroLoopTimeline()
    {
        if (loopBackOnce)
        {
            loopBackOnce = false;
            SetTimelineTime(0);
        }
        else if (shouldLoop)
        {
            SetTimelineTime(0);
            loopBackPointPassed = false;
        }
    }

    public override void PresentObjectiveTwo()
    {
        if (!phaseTwoRevived) ReportPhaseCompletion(1, isFinalPhase: false);
        PauseAndAsk(PhaseTwo);
    }

    public void SwitchOnLight()
    {
        foreach (var set in Light_Dark_Mats)
        {
            foreach (var renderer in set.meshRenderersReferencingThatMaterial) renderer.SharedMaterial = set.lightMaterial;
        }
    }

    public void WetClothes() => skinMatController.SetMat(wetClothesMatIndex);

    protected override void OnCreate()
    {
        PresetMuteUnmuteTracks();
        timelineDirector.Play();
    }

    protected override void StartLevel()
    {
        currentPhaseIndex = PhaseOne;
        shouldLoop = false;
        if (loopBackPointPassed) loopBackOnce = true;
    }

    protected override void RightAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne)
        {
            PlaceProp(clothGhost, targetClothGhostPosition);
            currentPhaseIndex = PhaseTwo;
        }
        else if (currentPhaseIndex == PhaseTwo) ResumeTimeline();
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne)
        {
            foreach (int track in Tracks(1, 6)) MuteTrack(track);
            UnMuteTrack(7);
            UnMuteTrack(8);
            PlaceProp(coatHat, targetCoatHatPosition);
        }
        else if (currentPhaseIndex == PhaseTwo)
        {
            foreach (int track in Tracks(1, 6)) MuteTrack(track);
            foreach (int track in Tracks(9, 14)) UnMuteTrack(track);
        }
    }

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) return;
        if (currentPhaseIndex == PhaseOne)
        {
            currentPhaseIndex = PhaseTwo;
            MuteAllTracks();
        }
        if (currentPhaseIndex < PhaseOne) return;
        phaseTwoRevived = true;
        PauseTimeline();
        SetTimelineTime(phaseTwoReviveTime);
        PresetMuteUnmuteTracks();
    }

    void PresetMuteUnmuteTracks()
    {
        foreach (int track in Tracks(1, 6)) UnMuteTrack(track);
        foreach (int track in Tracks(7, 14)) MuteTrack(track);
    }

    /// <summary>The timeline waits while the prop slides into place.</summary>
    void PlaceProp(SceneObject prop, SceneObject target)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            PauseTimeline();
            var slide = Slide(prop, () => target.Position, propPlacementTime);
            while (slide.MoveNext()) yield return slide.Current;
            ResumeTimeline();
        }
    }
}
