using Gigglewick.Content.Screens;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The base of every level's scene, which is named "Level" and the level's id. It supplies the stage and the level's UI.
/// </summary>
public abstract class LevelScene : SceneDefinition
{
    public sealed override void Build()
    {
        var stage = NewStage();
        var script = Direct(stage);
        if (script.Owner is null) new SceneObject("Script").Add(script);
        stage.KeepContinuity();
        LevelUI.Build();
        new SceneObject("Soundtrack").Add(new Soundtrack { Tune = Sounds.LevelTune });
    }

    /// <summary>Override it for virtual cameras, or to place the set where a script's world coordinates want it.</summary>
    protected virtual Stage NewStage() => Stage.WithRig();

    /// <summary>Dresses the stage and returns the script with its fields set. It need not be on an object yet.</summary>
    protected abstract PrankLevelBehaviour Direct(Stage stage);
}
