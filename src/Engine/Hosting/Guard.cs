namespace PocketToys.Engine.Hosting;

/// <summary>Runs game code so that an error in it is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static run => run());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
