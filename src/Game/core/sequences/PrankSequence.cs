namespace Gigglewick.Game.Core;

/// <summary>The camera stops and props of one part of a level, usually a phase. Scripts address both by index.</summary>
public sealed class PrankSequence
{
    public string sequenceName = "";
    public List<CameraPosStruct> camPosList = [];
    public List<PropsClass> propsList = [];
}
