using Gigglewick.Platform;

namespace Gigglewick.Game.Modules;

/// <summary>A callback waiting for the network to come or go.</summary>
public sealed class NetworkEvent(bool isCalledEveryTimeOnNetworkStatusChanged, Action OnNetworkEvent, bool isCalledOnced)
{
    public bool isCalledEveryTimeOnNetworkStatusChanged = isCalledEveryTimeOnNetworkStatusChanged;
    public Action OnNetworkEvent = OnNetworkEvent;

    /// <summary>It has fired at least once.</summary>
    public bool isCalledOnced = isCalledOnced;
}

/// <summary>
/// Asks the system every second whether a network is up, and calls those waiting when that changes. It connects to nothing.
/// The first one outlives scene loads.
/// </summary>
public sealed class NetworkReachabilityController : Component
{
    const float PollSeconds = 1;
    const string Duplicate = "CE : The following event already been added to  the network";

    static readonly PerWorld<NetworkReachabilityController?> instance = new();

    public List<NetworkEvent> m_OnNetworkReachable = null!, m_OnNetworkUnreachable = null!;
    public bool m_IsNetworkReachabilityStatusControllerRunning, m_IsConnectedWithTheNetwork;

    public static NetworkReachabilityController Instance => instance.Value!;

    /// <summary>Carrier data or a local network; without a system to ask, no network.</summary>
    static bool IsOnline =>
        (Host.Find<INetworkReachability>()?.InternetReachability ?? NetworkReachability.NotReachable) != NetworkReachability.NotReachable;

    /// <summary>As of the last poll.</summary>
    public bool IsConnectedWithTheNetwork() => m_IsConnectedWithTheNetwork;

    public void StartNetworkReachabilityStatusController()
    {
        m_IsNetworkReachabilityStatusControllerRunning = true;
        StartRoutine(Poll());
    }

    /// <summary>The polling ends at its next turn.</summary>
    public void StopNetworkReachabilityStatusController() => m_IsNetworkReachabilityStatusControllerRunning = false;

    /// <param name="invokeImmediateIfAlreadyConnectedWithNetwork">Calls it at once if the network is up now.</param>
    /// <param name="invokeEveryTimeItConnectedWithNetwork">Keeps it for every time the network comes; otherwise it is called once.</param>
    public void AddNetworkReachableEvent(
        Action t_NetworkReachableEvent,
        bool invokeImmediateIfAlreadyConnectedWithNetwork = false,
        bool invokeEveryTimeItConnectedWithNetwork = false) =>
        Add(m_OnNetworkReachable, t_NetworkReachableEvent, invokeImmediateIfAlreadyConnectedWithNetwork && IsOnline, invokeEveryTimeItConnectedWithNetwork);

    /// <inheritdoc cref="AddNetworkReachableEvent"/>
    public void AddNetworkUnreachableEvent(
        Action t_NetworkUnreachableEvent,
        bool invokeImmediateIfAlreadyDisconnectedFromNetwork = false,
        bool invokeEveryTimeItDisconnectedFromNetwork = false) =>
        Add(m_OnNetworkUnreachable, t_NetworkUnreachableEvent, invokeImmediateIfAlreadyDisconnectedFromNetwork && !IsOnline, invokeEveryTimeItDisconnectedFromNetwork);

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this))
        {
            Owner.Destroy();
            return;
        }
        (m_OnNetworkReachable, m_OnNetworkUnreachable) = ([], []);
        StartNetworkReachabilityStatusController();
    }

    static void Add(List<NetworkEvent> list, Action callback, bool callNow, bool always)
    {
        if (list.Exists(entry => entry.OnNetworkEvent == callback))
        {
            if (callNow) callback();
            else Log.Error(Duplicate);
            return;
        }
        if (callNow)
        {
            callback();
            if (always) list.Add(new(true, callback, true));
            return;
        }
        list.Add(new(always, callback, false));
    }

    IEnumerator<Wait> Poll()
    {
        m_IsConnectedWithTheNetwork = false;
        while (m_IsNetworkReachabilityStatusControllerRunning)
        {
            yield return Wait.Seconds(PollSeconds);
            if (!m_IsNetworkReachabilityStatusControllerRunning) yield break;
            bool online = IsOnline;
            if (online && !m_IsConnectedWithTheNetwork)
            {
                m_IsConnectedWithTheNetwork = true;
                Fire(m_OnNetworkReachable);
            }
            else if (!online && m_IsConnectedWithTheNetwork)
            {
                m_IsConnectedWithTheNetwork = false;
                Fire(m_OnNetworkUnreachable);
            }
        }
    }

    static void Fire(List<NetworkEvent> list)
    {
        foreach (var entry in list.ToArray())
        {
            if (entry.isCalledOnced && !entry.isCalledEveryTimeOnNetworkStatusChanged) continue;
            entry.isCalledOnced = true;
            entry.OnNetworkEvent();
        }
        list.RemoveAll(entry => !entry.isCalledEveryTimeOnNetworkStatusChanged);
    }
}
