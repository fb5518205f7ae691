namespace Gigglewick.Game.Levels;

/// <summary>Level 39, which is all timeline but for a soaking in soap.</summary>
public sealed class Level_39_Gameplay : TrackTableLevel
{
    const int SoapySkin = 1;

    public required SkinMatController skinMatController;

    public void SoakInSoap() => skinMatController.SetMat(SoapySkin);
}
