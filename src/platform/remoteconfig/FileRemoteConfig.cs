/*
 * Reads name and value pairs from a JSON file in two steps: Fetch parses them into a waiting list,
 * and Activate makes that list the public Values. The first Fetch also starts a timer, whose Poll
 * reads the file and posts the comparison with the last text to the stage. A changed text is
 * parsed and announced through Updated, but Values stay as they are until Activate is called.
 */
using System.Text.Json;
using RemoteValues = System.Collections.Generic.IReadOnlyList<System.Collections.Generic.KeyValuePair<string, string>>;

namespace Zarvo.Platform;

/// <summary>Remote configuration from one JSON object in a file, followed while the game runs.</summary>
public sealed class FileRemoteConfig(string file, TimeProvider time) : IRemoteConfig
{
    /// <summary>
    /// A missing file counts as an empty object, so fetching it succeeds; a file that cannot be
    /// read gives null and fails.
    /// </summary>
    private const string NoValues = "{}";
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(0.5);

    private RemoteValues fetched = [];
    private string? lastText;
    private ITimer? poll;

    public event Action<bool>? Updated;

    public RemoteValues Values { get; private set; } = [];

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public void CheckDependencies(Action<DependencyStatus> onAnswer) => Stage.Current.Post(() => onAnswer(Status));

    public void Fetch(Action<bool> onAnswer)
    {
        var stage = Stage.Current;
        var succeeded = Take(ReadText());
        stage.Post(() => onAnswer(succeeded));

        // The file is read on the timer's thread and judged on the game's.
        poll ??= time.CreateTimer(_ => Poll(stage), null, PollInterval, Timeout.InfiniteTimeSpan);
    }

    public void Activate(Action onDone)
    {
        Values = fetched;
        Stage.Current.Post(onDone);
    }

    public void Dispose()
    {
        poll?.Dispose();
        poll = null;
        Updated = null;
    }

    private void Poll(Stage stage)
    {
        var text = ReadText();
        stage.Post(() =>
        {
            // The timer fires once per arming and is armed again here, so two polls cannot
            // overlap. After Dispose the field is null and polling ends.
            poll?.Change(PollInterval, Timeout.InfiniteTimeSpan);
            if (text != lastText)
            {
                var succeeded = Take(text);
                Updated?.Invoke(succeeded);
            }
        });
    }

    private string? ReadText()
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : NoValues;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private bool Take(string? text)
    {
        // Remembered even if parsing fails, so a broken file is reported once and not at each
        // poll.
        lastText = text;
        try
        {
            // Null becomes an empty text, which is a JsonException; an array or a bare number
            // parses but throws InvalidOperationException here.
            var pairs = JsonElement.Parse(text ?? "").EnumerateObject();

            // An operator who leaves the quotes off a number or a switch still means its text.
            fetched = [.. pairs.Select(pair => KeyValuePair.Create(pair.Name, pair.Value.ToString()))];
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warning($"{Path.GetFileName(file)} is not a JSON object, so the remote values stay as they are.");
            return false;
        }
    }
}
