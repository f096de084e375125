namespace PocketToys.LocalServices;

/// <summary>How a stand-in treats the requests that it gets.</summary>
public enum Conduct
{
    Normal,
    Fail,
    StaySilent,
    AnswerFromAnotherThread,
}

/// <summary>A local double of an outside service. It answers late, as a network does, and fails when offline.</summary>
public abstract class StandIn
{
    private const double GiveUpSeconds = 5;

    public Conduct Conduct { get; set; }

    protected void Answer(double afterSeconds, Action succeed, Action fail)
    {
        if (Conduct == Conduct.StaySilent)
            return;

        Delay.Then(afterSeconds, () => Deliver(Conduct == Conduct.Fail || !Application.IsNetworkReachable ? fail : succeed));
    }

    /// <summary>
    /// For a request that the start-up waits for, and that must therefore end: silence becomes a failure after a time-out.
    /// </summary>
    protected Task<T> AnswerInTime<T>(double afterSeconds, Func<bool, T> resultOf, bool needsNetwork = true)
    {
        var answer = new TaskCompletionSource<T>();
        bool isSilent = Conduct == Conduct.StaySilent;
        Delay.Then(isSilent ? GiveUpSeconds : afterSeconds, () =>
        {
            bool succeeds = !isSilent && Conduct != Conduct.Fail && (Application.IsNetworkReachable || !needsNetwork);
            Deliver(() => answer.SetResult(resultOf(succeeds)));
        });
        return answer.Task;
    }

    /// <summary>Runs a callback now, on the thread that <see cref="Conduct"/> asks for.</summary>
    protected void Deliver(Action callback)
    {
        if (Conduct != Conduct.AnswerFromAnotherThread)
        {
            callback();
            return;
        }

        // Joined, so that a run on a manual clock stays repeatable.
        var thread = new Thread(() => Guard.Run(callback));
        thread.Start();
        thread.Join();
    }
}
