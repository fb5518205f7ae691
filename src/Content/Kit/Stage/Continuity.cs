namespace Gigglewick.Content.Kit;

/// <summary>
/// Keeps a restage true to what the player saw. The looks on the set as a card is chosen are what he saw happen, be it in a phase
/// that was won or one that a skip led into; after a failure they are put back before the script restages, so that no mess of the
/// branch that failed outlasts the dialog. Whatever the script's own restage then plays (a win that a skip takes as given) stays.
/// It also tells his moods where the level has got to. Every level scene has one.
/// </summary>
sealed class Continuity(SceneObject set) : Component
{
    SetSnapshot? seen;
    bool failed;

    protected override void OnEnable() => LevelFlow.Happened += Follow;

    protected override void OnDisable() => LevelFlow.Happened -= Follow;

    void Follow(LevelEvent news)
    {
        Aftermath.Now.Follow(news);
        switch (news)
        {
            case LevelEvent.Answered:
                (seen, failed) = (SetSnapshot.OfLooks(set), false);
                break;
            case LevelEvent.PhaseReported { Correctness: not (Correctness.RIGHT or Correctness.RV) }:
                failed = true;
                break;
            // Once, behind the dialog: by the revive the script may have put on what its restage plays.
            case LevelEvent.Restaging when failed:
                failed = false;
                seen?.Restore();
                break;
        }
    }
}
