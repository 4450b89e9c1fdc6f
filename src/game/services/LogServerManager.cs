namespace Holvane.Game.Services;

/// <summary>
/// The analytics component. This file holds who is reporting and the posts to the event-collection endpoint;
/// attribution events and the online-time log have files of their own.
/// </summary>
public sealed partial class LogServerManager : Component
{
    private const int LongestLogLine = 1000;

    private static readonly PerRun<LogServerManager> Created = new();

    /// <summary>The base address of the endpoint. While it is empty nothing is sent.</summary>
    public string url = "";

    /// <summary>The body of the event post.</summary>
    public Dictionary<string, NeedSend> ma = [];

    /// <summary>The body of the level post.</summary>
    public Dictionary<string, Stage> StageDic = [];

    public string? EventName;
    public int EventValue;
    public int EventIncome;

    /// <summary>The device identifier.</summary>
    public string PhoneUid = "null";

    /// <summary>The name of the kind of identifier.</summary>
    public string PhoneUid_Field = "adid";

    public string App_name = "Holvane";
    public string Phone_Platform = "android";
    public string? Version;

    /// <summary>The level that the level post is about.</summary>
    public string? StageLevel;

    /// <summary>The seconds that the last level took, while it is being reported.</summary>
    public int levelTime;

    public JsonType msg = new();

    public static LogServerManager Instance => Created.Value;

    private static long UnixNow => Clock.Wall.ToUnixTimeSeconds();

    /// <summary>Reports that the game has started, to the endpoint and to the attribution service.</summary>
    public void LogEnterFirst()
    {
        SentMessage("启动游戏");
        AttributionEvent(eventdic["open"]);
    }

    /// <summary>Posts an event of this name.</summary>
    public void SentMessage(string message)
    {
        EventName = message;
        SendUrlMessage();
    }

    public void SendUrlMessage() => StartRoutine(Post(url));

    public void SendUrlLevelMessage() => StartRoutine(PostLevel(url));

    /// <summary>Clears the figures that go with the next post.</summary>
    public void Init() => EventValue = EventIncome = 0;

    public IEnumerator<Wait> Post(string url)
    {
        ma["event"] = new NeedSend
        {
            name = EventName,
            uid = PhoneUid,
            uid_field = PhoneUid_Field,
            app_name = App_name,
            phone_platform = Phone_Platform,
            value = EventValue,
            income = EventIncome,
            version = Version,
            created = UnixNow,
        };
        Init();
        yield return Wait.For(Deliver(url, IOHelper.SerializeObject(ma), status => Log.Info($"Status Code: {status}")));
    }

    public IEnumerator<Wait> PostLevel(string url)
    {
        StageDic["stage"] = new Stage
        {
            sid = StageLevel,
            uid = PhoneUid,
            app_name = App_name,
            uid_field = PhoneUid_Field,
            created = UnixNow,
            phone_platform = Phone_Platform,
            stage_version = Version,
            time = levelTime,
            result = EventValue,
        };
        Init();
        levelTime = 0;
        yield return Wait.For(Deliver(url, IOHelper.SerializeObject(StageDic)));
    }

    /// <summary>Writes a text of any length to the error log, in pieces short enough not to be cut off.</summary>
    public void loge(string? msg)
    {
        if (string.IsNullOrEmpty(msg))
            return;

        var prefix = msg.Length > LongestLogLine ? "[Validator]  jsonString ++   :" : "";
        for (; msg.Length > LongestLogLine; msg = msg[LongestLogLine..])
            Log.Error(msg[..LongestLogLine]);
        Log.Error(prefix + msg);
    }

    protected override void OnCreate()
    {
        Created.Value = this;
        url = World.Host.Settings.EventAddress;
        isPause = isFocus = false;
    }

    protected override void OnFirstRun()
    {
        PhoneUid_Field = "adid";
        PhoneUid = World.Services.DeviceId;
        Version = World.Host.Version;
        OnlineTimeLogInit();
    }

    private IEnumerator<Wait> Deliver(string address, string body, Action<int>? answered = null)
    {
        if (address.Length == 0)
            yield break;

        var status = World.Services.EventPoster.Post(address, body);
        yield return Wait.Until(() => status.IsCompleted);
        answered?.Invoke(status.Result);
        yield return Wait.NextFrame;
    }

    /// <summary>A text wrapped as a JSON object.</summary>
    public sealed class JsonType
    {
        public string? str;
    }

    /// <summary>A list wrapped as a JSON object.</summary>
    public sealed class Serialization<T>(List<T> target)
    {
        public List<T> target = target;

        public List<T> ToList() => target;
    }
}
