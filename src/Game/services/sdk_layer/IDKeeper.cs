namespace VemboSDK;

/// <summary>An id that an outside service issues once for each store.</summary>
public sealed record IDKeeper(string androidID = "", string iosID = "")
{
    public bool isValid => !string.IsNullOrEmpty(androidID);

    public string id => androidID;

    public static implicit operator string(IDKeeper keeper) => keeper.id;
}
