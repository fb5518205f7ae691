namespace Gigglewick.Engine;

/// <summary>Calls script code. What it throws is logged with its whereabouts, and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? handler, object? where = null) => Run(static handler => handler?.Invoke(), handler, where);

    public static void Run<T>(Action<T>? handler, T argument, object? where = null)
    {
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, where);
        }
    }
}
