namespace Roadhold.Online;

/// <summary>Reports named analytics events. They go to the local log and nowhere else.</summary>
public sealed class FireBaseReportManager
{
    public const string LogPrefix = "[Analytics] ";

    private static readonly int[] ReportedKilometres = [1, 2, 3, 4, 5, 10, 15, 20, 25, 50, 75, 100];
    private static FireBaseReportManager? instance;

    public static FireBaseReportManager GetInstance() => instance ??= new FireBaseReportManager();

    public void NewEvent(string eventName) => Log.Info(LogPrefix + eventName);

    public void OnPassKm(int km)
    {
        if (ReportedKilometres.Contains(km))
        {
            NewEvent($"PASS_KM_{km}");
        }
    }
}
