namespace Gigglewick.Content.Levels;

/// <summary>The scene of a level whose script cuts between virtual cameras and tweens its props; see <see cref="Duet"/>.</summary>
public abstract class TweenLevelScene : LevelScene
{
    protected sealed override Stage NewStage() => Stage.WithVirtualCameras();
}
