namespace DEV_DOVL;

/// <summary>A scene component that stands still while a question is open.</summary>
public interface IPauseCompatible
{
    void SetPause(bool enabled);
}
