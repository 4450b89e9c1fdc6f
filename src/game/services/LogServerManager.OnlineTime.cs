namespace Holvane.Game.Services;

// The log of the periods that the player spends in the game. It is kept in the save and posted in batches.
public sealed partial class LogServerManager
{
    /// <summary>Seconds of play after which the open period's end is refreshed.</summary>
    private const float ONLINE_TIME_LOG_PER_LOG_TIME = 60;

    /// <summary>Seconds on the wall clock after which a batch is posted.</summary>
    private const int ONLINE_TIME_LOG_PER_LOG = 600;

    /// <summary>
    /// The most periods of a batch. Play brings a few in ten minutes; only a clock that stands still or was set back
    /// brings more, and then the batch is posted when it is full, so that the log stays bounded whatever the clock did.
    /// </summary>
    private const int MostPeriods = 100;

    private const string ONLINE_TIME_LOG_START_KEY = "start";
    private const string ONLINE_TIME_LOG_END_KEY = "end";

    /// <summary>The body of the batch post.</summary>
    public Dictionary<string, OnlineTimeLog> OnlineTimeLogDic = [];

    /// <summary>The period was closed by a pause notification.</summary>
    private bool isPause;

    /// <summary>Another notification has come since, so the next one about focus opens a period.</summary>
    private bool isFocus;

    private OnlineTimeLogdata _online_data;
    private bool is_init_online_time_log;
    private float _log_time;

    public void OnlineTimeLogInit()
    {
        _online_data = SaveData.Instance.OnlineTimeLog;
        is_init_online_time_log = true;
    }

    /// <summary>Counts the frame towards the next refresh of the open period.</summary>
    public void UpdataOnlineTime()
    {
        _log_time += Clock.Delta;
        if (_log_time <= ONLINE_TIME_LOG_PER_LOG_TIME)
            return;

        _log_time = 0;
        OnlineTimeLogEnd();
    }

    /// <summary>Opens a period.</summary>
    public void OnlineTimeLogStart()
    {
        if (!is_init_online_time_log)
            return;

        // Posting the full batch begins the next, with this period.
        if (_online_data.time_log_list.Count >= MostPeriods)
        {
            CheckSendLog();
            return;
        }

        var now = StoredNow;
        if (_online_data.time_log_list.Count == 0)
        {
            _online_data.OnlineTimeLogSendTime = now;
            _online_data.online_time_log_index = 0;
        }
        else if (_online_data.online_time_log_index >= 0)
        {
            // A negative index is left as it is: counted up, it would come to point at a period that ended long ago.
            _online_data.online_time_log_index++;
        }

        _online_data.time_log_list.Add(new() { [ONLINE_TIME_LOG_START_KEY] = now, [ONLINE_TIME_LOG_END_KEY] = now });
        _log_time = 0;
        SaveOnlineTime();
    }

    /// <summary>Moves the end of the open period to now, which both refreshes and closes it.</summary>
    public void OnlineTimeLogEnd()
    {
        if (!is_init_online_time_log)
            return;

        var (periods, index) = (_online_data.time_log_list, _online_data.online_time_log_index);
        if (periods.Count == 0)
        {
            Log.Info("OnlineTimeLogEnd _online_data is null ！");
        }
        else if (index < 0 || index >= periods.Count)
        {
            Log.Error($"OnlineTimeLogEnd error time_log_list.Count : {periods.Count} online_time_log_index {index}");
        }
        else
        {
            periods[index][ONLINE_TIME_LOG_END_KEY] = StoredNow;
            CheckSendLog();
            SaveOnlineTime();
        }
    }

    /// <summary>Posts the batch and begins the next, if it is old enough.</summary>
    public void CheckSendLog()
    {
        var now = StoredNow;
        var waited = (long)now - _online_data.OnlineTimeLogSendTime;

        // A batch that began later than now comes of a clock that was set back: it is due, or it would never be.
        var isDue = waited is >= ONLINE_TIME_LOG_PER_LOG or < 0 || _online_data.time_log_list.Count >= MostPeriods;
        if (!isDue)
            return;

        _online_data.OnlineTimeLogSendTime = now;
        SendUrlPostOnlineTimeLog(_online_data.time_log_list);
        Log.Warning($"SendUrlPostOnlineTimeLog : {now}");
        _online_data.time_log_list.Clear();
        OnlineTimeLogStart();
    }

    /// <summary>
    /// Now in Unix seconds, as the save holds times: in 32 bits, and never before 1970, whatever year the clock shows.
    /// </summary>
    private static int StoredNow => (int)Math.Clamp(UnixNow, 0, int.MaxValue);

    public void SaveOnlineTime()
    {
        SaveData.Instance.OnlineTimeLog = _online_data;
        SaveManager.Save();
    }

    public void SendUrlPostOnlineTimeLog(List<Dictionary<string, int>> data) =>
        StartRoutine(PostOnlineTimeLog(url.Length == 0 ? "" : url + "online_time/", data));

    /// <summary>
    /// The body is fixed before the first wait, so the caller may clear the list as soon as the routine has started.
    /// </summary>
    public IEnumerator<Wait> PostOnlineTimeLog(string url, List<Dictionary<string, int>> data)
    {
        OnlineTimeLogDic["onlinedata"] = new OnlineTimeLog
        {
            times = data,
            app_name = App_name,
            phone_platform = Phone_Platform,
            uid = PhoneUid,
            uid_field = PhoneUid_Field,
            version = Version,
            created = UnixNow,
        };
        Init();
        var body = IOHelper.SerializeObject(OnlineTimeLogDic);
        Log.Error($"[PostOnlineTimeLog] : {body}");
        yield return Wait.For(Deliver(url, body));
    }

    protected override void OnFrame() => UpdataOnlineTime();

    protected override void OnAppPause(bool paused)
    {
        Log.Info($"OnApplicationPause  {isPause}  {isFocus}");
        if (isPause)
            isFocus = true;
        else
            OnlineTimeLogEnd();
        isPause = true;
    }

    protected override void OnAppFocus(bool focused)
    {
        Log.Info($"OnApplicationFocus  {isPause}  {isFocus}");
        if (isFocus)
        {
            OnlineTimeLogStart();
            isPause = isFocus = false;
        }
        else if (isPause)
        {
            isFocus = true;
        }
    }
}
