/*
 * Checks the tool handling that several levels share through ToolAnimatorCameraLevel: what a
 * second wrong answer sets off, and what ResetToolAnims undoes. Build makes one level by name with
 * four tools and two particle systems, and the tests call the script's actions directly. The tools
 * come in the order first right, first wrong, second right, second wrong, and the tests pick them
 * by index, so that order must hold.
 */
namespace Gigglewick.Game.Tests;

/// <summary>The tools of the camera-template levels whose scenes are still to come, on a bare stage.</summary>
public sealed class ToolAnimatorLevelTests
{
    /// <summary>
    /// The flag says whether the level logs its second wrong answer; the revive test ignores it.
    /// </summary>
    public static TheoryData<string, bool> Levels => new()
    {
        { nameof(Level65Gameplay), false }, { nameof(Level68Gameplay), false }, { nameof(Level70Gameplay), true },
        { nameof(Level81Gameplay), true }, { nameof(Level83Gameplay), true },
    };

    [Theory, MemberData(nameof(Levels))]
    public void AGrantedReviveSlowsTheFirstToolAgainAndResetsTheSecondPhasesTools(string level, bool _)
    {
        using var world = new TestWorld();
        var (script, tools, sprays) = Build(level);

        script.ToolActionSec2Wrong();
        Assert.Equal(3, tools[0].GetInt("speed"));
        Assert.All(tools[2..], tool => Assert.False(tool.IsTriggerSet("Reset")));
        foreach (var spray in sprays) spray.Play();
        (script as Level65Gameplay)?.strongWindParticle!.Play();
        // The particles must exist before the reset, or a count of 0 afterwards would prove
        // nothing.
        world.Step(10);
        Assert.All(sprays, spray => Assert.True(spray.Count > 0));

        script.ResetToolAnims();
        Assert.Equal(2, tools[0].GetInt("speed"));
        // The range from 2 on covers both tools of the second phase; the first phase's wrong tool,
        // at index 1, must stay untouched.
        Assert.All(tools[2..], tool => Assert.True(tool.IsTriggerSet("Reset")));
        Assert.False(tools[1].IsTriggerSet("Reset"));
        Assert.All(sprays, spray => Assert.Equal(0, spray.Count));
        // Level 65 only wipes its glue away, and its wind blows on; the others stop what they clear.
        if (script is Level65Gameplay windy) Assert.True(windy.superGlueParticles!.IsPlaying && windy.strongWindParticle!.IsPlaying);
        else Assert.All(sprays, spray => Assert.False(spray.IsPlaying));
    }

    [Theory, MemberData(nameof(Levels))]
    public void OnlyTheLaterLevelsLogTheirSecondWrongAnswer(string level, bool logs)
    {
        using var world = new TestWorld();
        var (script, _, _) = Build(level);
        List<string> lines = [];
        Log.Written += entry => lines.Add(entry.PlainText);

        script.ToolActionSec2Wrong();
        Assert.Equal(logs ? 1 : 0, lines.Count(line => line.Contains("Wrong2Call")));
    }

    [Fact]
    public void ToolsThatAreMissingAreSkipped()
    {
        using var world = new TestWorld();
        // No tool or particle field is set. The test has no assertion, as it passes when none of
        // the three calls throws.
        var script = new SceneObject("Level").Add(new Level81Gameplay { levelAnimTrans = null!, vCams = [] });

        script.ToolActionSec1Right();
        script.ToolActionSec2Wrong();
        script.ResetToolAnims();
    }

    static VirtualCamera[] Shots => [new SceneObject("Shot").Add<VirtualCamera>()];

    /// <returns>The tools in the order of the outcomes, and the particles that a revive must clear.</returns>
    static (ToolAnimatorCameraLevel, Animator[], ParticleSystem[]) Build(string level)
    {
        var owner = new SceneObject("Level");
        // Each animator is told its parameters up front, so the tests can read back the triggers
        // and the speed without a real controller.
        var tools = Enumerable.Range(0, 4).Select(i => new SceneObject($"Tool {i}").Animate()
            .Knowing(ParameterKind.Trigger, "Action", "Reset").Knowing(ParameterKind.Int, "speed")).ToArray();
        var sprays = Enumerable.Range(0, 2).Select(i => new SceneObject($"Spray {i}").Add(new ParticleSystem { Rate = 60 })).ToArray();
        // Names without an arm of their own fall through to level 83, so a level added to the list
        // above needs an arm here too.
        ToolAnimatorCameraLevel script = level switch
        {
            nameof(Level65Gameplay) => new Level65Gameplay
            {
                levelAnimTrans = null!,
                vCams = Shots,
                actsToReset = [],
                superGlueParticles = sprays[0],
                strongWindParticle = sprays[1],
            },
            nameof(Level68Gameplay) => new Level68Gameplay { levelAnimTrans = null!, vCams = Shots },
            nameof(Level70Gameplay) => new Level70Gameplay { levelAnimTrans = null!, vCams = Shots },
            nameof(Level81Gameplay) => new Level81Gameplay { levelAnimTrans = null!, vCams = Shots },
            _ => new Level83Gameplay { levelAnimTrans = null!, vCams = Shots },
        };
        (script.Sec1RightActAnim, script.Sec1WrongActAnim, script.Sec2RightActAnim, script.Sec2WrongActAnim) =
            (tools[0], tools[1], tools[2], tools[3]);
        // Only the glue is handed back for level 65, since its wind must survive the reset and
        // would fail the check that everything listed is cleared.
        if (script is Level65Gameplay) return (owner.Add(script), tools, [sprays[0]]);
        script.particlesToReset = sprays;
        return (owner.Add(script), tools, sprays);
    }
}
