namespace Gigglewick.Game.Modules;

/// <summary>A button whose presses take turns between two scene events, the first one first.</summary>
public sealed class UIToggleButton : Component
{
    public Action? OnFirstPressed, OnSecondPressed;
    public bool m_OnFirstPressed = true, m_OnInteractionEnabled = true;

    public void ToggleButton()
    {
        if (!m_OnInteractionEnabled) return;
        (m_OnFirstPressed ? OnFirstPressed : OnSecondPressed)?.Invoke();
        m_OnFirstPressed = !m_OnFirstPressed;
    }

    public void ToggleInteractionConfig() => m_OnInteractionEnabled = !m_OnInteractionEnabled;
}
