/*
 * Runs the helpers that PrankBehaviourGM gives to level scripts, using a subclass that overrides
 * nothing. PreProcess has to come first, since it records where the props start. After that the
 * test triggers animations, slides a prop and calls the contract methods in turn.
 */
namespace Gigglewick.Game.Tests;

public class PrankSequenceTemplateTests
{
    [Fact]
    public void TheTemplateHasItsHelpersAndComplainsOfWhatIsNotWritten()
    {
        using var world = BootedGame.Launch();
        PropsClass prop = new SceneObject("Prop").At(1, 2, 3).Turned(y: -90).SetActive(false);
        // The animator knows both triggers, so "unlisted" stays unset purely because it is missing
        // from the level's key list. The list names "wave" twice to show that a duplicate does no
        // harm.
        var animator = new SceneObject("Character").Animate().On("wave", Clip.Pause(1)).On("unlisted", Clip.Pause(1));
        var level = animator.Owner.Add(new Blank
        {
            playerAnimatorReference = animator,
            animationKeyList = ["wave", "wave"],
            prankSequenceList = [new() { propsList = [prop] }],
        });

        level.PreProcess();
        level.PlayCharacterAnimation("unlisted");
        level.PlayCharacterAnimation("wave");
        Assert.Equal((true, false), (animator.IsTriggerSet("wave"), animator.IsTriggerSet("unlisted")));
        Near.Equal(new(1, 2, 3), prop.initialPos);
        // The turn of -90 is recorded as 270, as angles are kept from 0 to 360.
        Near.Equal(new(0, 270, 0), prop.initialRotation);

        bool slid = false;
        level.StartRoutine(level.XAxisMoveRoutine(new(5, 9, 9), prop.propObject, () => slid = true));
        Assert.Equal(0.5f, world.RunUntil(() => slid), 0.02f);
        Near.Equal(new(5, 2, 3), prop.propObject.Position);
        slid = false;
        // The prop is already at x = 5, yet the move takes its full half second and still calls
        // back.
        level.StartRoutine(level.XAxisMoveRoutine(new(5, 0, 0), prop.propObject, () => slid = true));
        Assert.Equal(0.5f, world.RunUntil(() => slid), 0.02f);

        IPrankBehaviour contract = level;
        contract.OnLevelStart();
        Assert.Equal("THis IS ERROER", Assert.Single(world.TakeProblems()).Text);
        Assert.Throws<NotImplementedException>(contract.RightOption);
        // With one sequence in the list, index 2 is past its end, and the call returns where it
        // threw before.
        level.currentPhaseIndex = 2;
        contract.RightOption();
    }

    sealed class Blank : PrankBehaviourGM;
}
