namespace Wanderer.Engine.Platform;

/// <summary>
/// What a rewarded-video service says about one showing of a video. Its details are the service's
/// own; <see cref="ToMap"/> gives them as text, for the log.
/// </summary>
public sealed class VideoCallbackInfo
{
    private readonly Dictionary<string, string> _values;

    /// <summary>Information about a video of <paramref name="placement"/>, with the service's own details.</summary>
    public VideoCallbackInfo(string placement, IReadOnlyDictionary<string, string>? details = null)
    {
        Placement = placement ?? throw new ArgumentNullException(nameof(placement));
        _values = new Dictionary<string, string>(StringComparer.Ordinal) { ["placement"] = placement };
        if (details is not null)
        {
            foreach (KeyValuePair<string, string> d in details)
            {
                _values[d.Key] = d.Value;
            }
        }
    }

    /// <summary>The placement the video was shown for.</summary>
    public string Placement { get; }

    /// <summary>Every detail by name, the placement included.</summary>
    public IReadOnlyDictionary<string, string> ToMap() => new Dictionary<string, string>(_values, StringComparer.Ordinal);
}

/// <summary>
/// A rewarded-video service: initialised once with an app identifier and key, it loads a video for a
/// placement, says whether one is ready and shows it. It reports back only through its events, which
/// it raises on the main thread: for one showing, <see cref="Started"/>, <see cref="Ended"/>,
/// <see cref="Rewarded"/> and <see cref="Closed"/>, in that order.
/// </summary>
public interface IRewardedVideo
{
    /// <summary>A video was loaded for the placement.</summary>
    event Action<string>? Loaded;

    /// <summary>No video could be loaded, or one was asked to show before it was loaded: placement, error code, message.</summary>
    event Action<string, string, string>? LoadFailed;

    /// <summary>A video started playing.</summary>
    event Action<VideoCallbackInfo>? Started;

    /// <summary>A video played to its end.</summary>
    event Action<VideoCallbackInfo>? Ended;

    /// <summary>A loaded video could not be played: placement, error message.</summary>
    event Action<string, string>? PlayFailed;

    /// <summary>The player clicked the video of the placement.</summary>
    event Action<string>? Clicked;

    /// <summary>The player earned the reward of a video.</summary>
    event Action<VideoCallbackInfo>? Rewarded;

    /// <summary>The video was closed; the next one has to be loaded.</summary>
    event Action<VideoCallbackInfo>? Closed;

    /// <summary>Turns the service's own debug logging on or off.</summary>
    void SetDebugLog(bool on);

    /// <summary>Sets the service up with the app identifier and key it was issued for.</summary>
    void Initialize(string appId, string appKey);

    /// <summary>Starts loading a video for <paramref name="placement"/>; <see cref="Loaded"/> or <see cref="LoadFailed"/> follows.</summary>
    void Load(string placement, IReadOnlyDictionary<string, string> settings);

    /// <summary>Whether a loaded video is waiting to be shown for <paramref name="placement"/>.</summary>
    bool IsReady(string placement);

    /// <summary>Shows the loaded video of <paramref name="placement"/>.</summary>
    void Show(string placement);
}
