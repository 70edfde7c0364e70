namespace Harrowfield.Game.Services.Advertising;

/// <summary>
/// Which screen grants each reward. A screen signs up when it wakes, and its entry lapses when it is destroyed.
/// </summary>
public sealed class VideoRewards
{
    private readonly Dictionary<RewardCode, (Behaviour Screen, Action Grant)> grants = [];

    /// <summary>A lapsed entry would hold its screen, and so the whole of its scene, until the code was taken again.</summary>
    public VideoRewards() => Director.SceneCleared += ForgetLapsed;

    public static void Register(RewardCode code, Behaviour screen, Action grant) =>
        RunState<VideoRewards>.Value.grants[code] = (screen, grant);

    /// <summary>Runs the one operation of the code, and says whether there was a live one that ran through.</summary>
    internal static bool Grant(RewardCode code) =>
        RunState<VideoRewards>.Value.grants.TryGetValue(code, out var entry) && entry.Screen != null && Log.Guard(entry.Grant);

    private void ForgetLapsed()
    {
        foreach (var (code, entry) in grants)
        {
            if (entry.Screen == null)
            {
                grants.Remove(code);
            }
        }
    }
}
