namespace Gigglewick.Game.Modules;

/// <summary>One object laid out in a variant for each screen shape, with the scene event of each shape.</summary>
public sealed class DeviceOptimizedObject
{
    public SceneObject? objectWith3x2;
    public Action? OnIPhoneLowEndDevicesEvent;
    public SceneObject? objectWith4x3;
    public Action? OnIPadDevicesEvent;
    public SceneObject? objectWith16x9;
    public Action? OnIPhoneDevicesEvent;
    public SceneObject? objectWith19_5x9;
    public Action? OnIPhoneXDevicesEvent;
    public SceneObject? objectWith16x10;
    public Action? OnAndroid10x16DevicesEvent;
    public SceneObject? objectWith17x10;
    public Action? OnAndroid10x17DevicesEvent;

    /// <summary>In slot order: 3×2, 4×3, 16×9, 19.5×9, 16×10, 17×10.</summary>
    internal SceneObject?[] Objects => [objectWith3x2, objectWith4x3, objectWith16x9, objectWith19_5x9, objectWith16x10, objectWith17x10];

    internal Action? EventOf(int slot) => slot switch
    {
        0 => OnIPhoneLowEndDevicesEvent,
        1 => OnIPadDevicesEvent,
        2 => OnIPhoneDevicesEvent,
        3 => OnIPhoneXDevicesEvent,
        4 => OnAndroid10x16DevicesEvent,
        _ => OnAndroid10x17DevicesEvent,
    };
}

/// <summary>The scene events of each screen shape, without objects.</summary>
public sealed class DeviceOptimizedEvent
{
    public Action? OnIPhoneLowEndDevicesEvent, OnIPadDevicesEvent, OnIPhoneDevicesEvent, OnIPhoneXDevicesEvent;
    public Action? OnAndroid10x16DevicesEvent, OnAndroid10x17DevicesEvent;

    internal Action? EventOf(int slot) => slot switch
    {
        0 => OnIPhoneLowEndDevicesEvent,
        1 => OnIPadDevicesEvent,
        2 => OnIPhoneDevicesEvent,
        3 => OnIPhoneXDevicesEvent,
        4 => OnAndroid10x16DevicesEvent,
        _ => OnAndroid10x17DevicesEvent,
    };
}

/// <summary>
/// Shows the variant of each object that fits the screen, as <see cref="DeviceInfoManager"/> sorts it, hides the others, and fires
/// that shape's scene event. The 4×3 and 19.5×9 slots are never chosen here.
/// </summary>
public sealed class DifferentDeviceEvent : Component
{
    public bool DisabledTriggerOnStart;
    public List<DeviceOptimizedObject> deviceOptimizedObject = [];

    /// <summary>Beside <see cref="deviceOptimizedObject"/>, one entry for each of its entries.</summary>
    public List<DeviceOptimizedEvent> deviceOptimizedEvent = [];

    public int m_DeviceIndex;

    public void EnableDeviceObjects()
    {
        m_DeviceIndex = SlotFor(DeviceInfoManager.Instance.GetAspectRatioFactor()) ?? m_DeviceIndex;
        foreach (var entry in deviceOptimizedObject)
        {
            var objects = entry.Objects;
            if (objects[m_DeviceIndex] is { } fitting)
            {
                foreach (var other in objects)
                {
                    if (other is not null && other != fitting) other.SetActive(false);
                }
                fitting.SetActive(true);
            }
            entry.EventOf(m_DeviceIndex)?.Invoke();
            if (objects[m_DeviceIndex] is null) Array.Find(objects, variant => variant is not null)?.SetActive(true);
        }
    }

    /// <summary>Fires the screen's event of one entry of <see cref="deviceOptimizedEvent"/>; a screen of no known shape fires none.</summary>
    public void InvokeDeviceEvent(int objectIndex)
    {
        if (SlotFor(DeviceInfoManager.Instance.GetAspectRatioFactor()) is not { } slot) return;
        m_DeviceIndex = slot;
        if (objectIndex < 0 || objectIndex >= deviceOptimizedEvent.Count)
        {
            Log.Error($"[DifferentDeviceEvent] No event entry {objectIndex}: there are {deviceOptimizedEvent.Count}");
            return;
        }
        deviceOptimizedEvent[objectIndex].EventOf(slot)?.Invoke();
    }

    /// <summary>Every entry's event, as <see cref="InvokeDeviceEvent(int)"/> fires one.</summary>
    public void InvokeDeviceEvent()
    {
        for (int index = 0; index < deviceOptimizedObject.Count; index++) InvokeDeviceEvent(index);
    }

    protected override void OnStart()
    {
        if (!DisabledTriggerOnStart) EnableDeviceObjects();
    }

    static int? SlotFor(float aspectFactor) => aspectFactor switch
    {
        >= 1.77f => 2,
        >= 1.7f => 5,
        >= 1.6f => 4,
        >= 1.5f => 0,
        _ => null,
    };
}
