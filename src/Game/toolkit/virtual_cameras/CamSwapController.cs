/*
 * Chooses the active virtual camera by giving it a higher priority than the others in the list.
 * The static SetCamera goes to the controller that started last, so one must have run OnStart
 * first.
 */
namespace DEV_DOVL;

public sealed record CamChoice(VirtualCamera vCam, CamID id);

/// <summary>Switches between virtual cameras by their id.</summary>
public sealed class CamSwapController : Component
{
    const int Raised = 10;
    const int Lowered = 1;

    static readonly PerWorld<CamSwapController> latest = new();

    public bool willSetMainCamAtStart = true;
    public List<CamChoice> cams = [];

    public static CamSwapController instance => latest.Value;

    public static void SetCamera(CamID id) => instance.SetCam(id);

    public void SetCam(CamID id)
    {
        // Goes through the whole list, so an id that is not in it leaves all the cameras lowered,
        // and entries that share the id are all raised.
        foreach (var choice in cams) choice.vCam.Priority = choice.id == id ? Raised : Lowered;
        if (!cams.Exists(choice => choice.id == id)) Log.Error("Cam not found!");
    }

    protected override void OnStart()
    {
        latest.Value = this;
        if (willSetMainCamAtStart) SetCam(CamID.main);
    }
}
