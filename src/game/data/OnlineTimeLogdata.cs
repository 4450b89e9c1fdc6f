namespace Holvane.Game.Data;

/// <summary>The batch of online periods that has not been posted yet. Copies of it share one list.</summary>
public struct OnlineTimeLogdata
{
    /// <summary>Unix seconds at which the batch began.</summary>
    public int OnlineTimeLogSendTime;

    /// <summary>Position in <see cref="time_log_list"/> of the period now open.</summary>
    public int online_time_log_index;

    /// <summary>The periods, oldest first, each with its "start" and "end" in Unix seconds.</summary>
    public List<Dictionary<string, int>> time_log_list;
}
