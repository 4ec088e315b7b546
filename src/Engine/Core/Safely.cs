namespace Roadhold.Engine;

/// <summary>Calls listeners one by one, so that an exception in one is logged and stops neither the others nor the frame.</summary>
public static class Safely
{
    public static void Invoke(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, listener.Method.Name);
            }
        }
    }

    public static void Invoke<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, listener.Method.Name);
            }
        }
    }
}
