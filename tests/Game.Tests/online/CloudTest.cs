using System.Collections.Concurrent;

namespace Roadhold.Tests;

/// <summary>A new game in its campaign home, with a service to talk to. No secret may reach the log.</summary>
public abstract class CloudTest : IDisposable
{
    private readonly ConcurrentQueue<string> log = [];
    private readonly DirectoryInfo devices = Directory.CreateTempSubdirectory("roadhold-devices-");

    protected CloudTest()
    {
        Log.Written += Record;
        StartOnNewDevice();
    }

    protected static PlayerModel Player => GameDataManager.GetInstance().playerData;

    protected static PlayerSaveLoginDBModel Login => PlayerManager.GetInstance()._playerSaveLoginDBModel;

    protected GameHarness Game { get; private set; } = null!;

    private protected FakeService Service { get; } = new();


    public void Dispose()
    {
        Game.Dispose();
        Service.Dispose();
        devices.Delete(recursive: true);
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Service.Violations);
        string[] secrets = [FakeService.SigningKey, FakeService.SessionKey, .. Service.Tables.Values.Where(payload => payload != "")];
        Assert.DoesNotContain(log, line => secrets.Any(line.Contains));
    }

    protected void StartOnNewDevice(string? deviceId = null) => StartOn(new HarnessOptions(), deviceId);

    /// <summary>
    /// Takes up the named device of this account where it was left, or starts it as a new one. Unlike a new device, it keeps
    /// its data when another is taken up.
    /// </summary>
    protected void UseDevice(string name, string accountId)
    {
        var folder = Path.Combine(devices.FullName, name);
        if (Directory.Exists(folder))
        {
            Game.Dispose();
            Game = new GameHarness(new HarnessOptions { DataFolder = folder });
            SetUpService();
            EnterHome();
        }
        else
        {
            StartOn(new HarnessOptions { DataFolder = folder }, accountId);
        }
    }

    private void StartOn(HarnessOptions options, string? deviceId)
    {
        Game?.Dispose();
        Game = new GameHarness(options);
        SetUpService();
        if (deviceId != null)
            File.WriteAllText(Path.Combine(Game.Host.DataFolder, DeviceId.FileName), deviceId);
        Game.Play("skip-tutorials");
        EnterHome();
    }

    private void SetUpService()
    {
        Game.Host.Settings[SaveGameConfig.AddressSetting] = Service.Address;
        Game.Host.Settings[SaveGameConfig.KeySetting] = FakeService.SigningKey;
    }

    protected void EnterHome() => Game.Play("until-no LoadingCover\nwait 1.5\nclick btnStart\nuntil-no LoadingCover");

    /// <summary>Lets the game run, waiting for the network between frames, and returns the requests that were made meanwhile.</summary>
    protected List<string> Run(float seconds)
    {
        for (var frame = 0; frame < seconds * GameHarness.FrameRate; frame++)
        {
            SpinWait.SpinUntil(() => !Web.IsBusy);
            Game.RunFrames();
        }

        List<string> requests = [.. Service.Requests];
        Service.Requests.Clear();
        return requests;
    }

    protected List<string> SignIn()
    {
        MainController.GetInstance().ShowPopupLoading(true);
        SaveGameKorrinManager.Instance.LoginWithUserName(DeviceId.Value, "Zé & Ana");
        return Run(3);
    }

    protected List<string> Tick()
    {
        SaveGameKorrinManager.Instance.forceSynData();
        return Run(1);
    }

    protected void Break(string request, Mishap mishap)
    {
        Service.Trouble = (request, mishap);
        Web.Timeout = TimeSpan.FromSeconds(mishap == Mishap.Hang ? 1.5 : 15);
    }

    private void Record(LogLevel level, string message, Exception? exception) => log.Enqueue($"{message} {exception}");
}
